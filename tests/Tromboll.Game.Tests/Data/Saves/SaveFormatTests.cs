/*
 * Holds SaveFormat to the stream that StandardSerializer reads and writes, and to refusing
 * whatever is not a sound save. Samples from SaveSamples are written by one serializer and read by
 * the other, and compared through the text that Describe makes of them. StandardSerializer can
 * also alter the members while writing, which is how old and forged saves are made here. The last
 * test feeds randomly damaged bytes through reading and loading, where DamagedSaveException is the
 * one failure allowed.
 */
using System.Formats.Nrbf;
using Tromboll.Game.Data.Saves.Format;
using Tromboll.Playtest;

namespace Tromboll.Game.Tests.Data.Saves;

public sealed class SaveFormatTests
{
    [Fact]
    public void Both_serializers_read_what_either_wrote_with_every_value_and_every_shared_record()
    {
        // Each seed gives another filled progress, and the seed repeats a failing case exactly.
        for (var seed = 0; seed < 40; seed++)
        {
            var progress = SaveSamples.Full(seed);
            var expected = SaveSamples.Describe(progress);

            Assert.Equal(expected, SaveSamples.Describe(SaveFormat.Read(SaveFormat.Write(progress))));
            Assert.Equal(expected, SaveSamples.Describe(StandardSerializer.Read(SaveFormat.Write(progress))));
            Assert.Equal(expected, SaveSamples.Describe(SaveFormat.Read(StandardSerializer.Write(progress))));
        }
    }

    /// <summary>Renaming or moving a saved field loses that value from every save there is; this is where it shows.</summary>
    [Fact]
    public void The_stream_keeps_its_class_names_and_their_members_in_order()
    {
        // Several samples are pooled because a single one need not contain a record of every saved
        // class.
        var classes = Enumerable.Range(0, 5)
            .SelectMany(seed => Records(SaveFormat.Write(SaveSamples.Full(seed))))
            .Where(record => record.TypeName.AssemblyName?.FullName
                == "Assembly-Gamecode, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null")
            .Select(record => $"{record.TypeName.FullName}: {string.Join(' ', record.MemberNames)}");

        // An indented line in the expected text continues the one before it, so both are joined to
        // give one line for each class.
        var expected = SavedMembers.Text.ReplaceLineEndings("\n").Replace("\n    ", " ").Split('\n');
        // Sorting makes the order of classes irrelevant, but members stay in stream order within
        // their line, so swapping two of them fails. A class written with two different member
        // lists would appear twice and fail as well.
        Assert.Equal(expected.Order(), classes.Distinct().Order());

        static IEnumerable<ClassRecord> Records(byte[] bytes)
        {
            // The decoder gives records by name without creating the types, so the names seen are
            // those in the stream.
            NrbfDecoder.Decode(new MemoryStream(bytes), out var records);
            return records.Values.OfType<ClassRecord>();
        }
    }

    [Theory]
    [InlineData(1, "Settings SongsProgress UnlockedEndings TutorialStatus AnalyticsStatus "
        + "NewChallengesProgresses CosmeticProgresses", 1f)]
    [InlineData(13, "CosmeticProgresses CU1CanvasSeen GoalsProgress", 0.25f)]
    [InlineData(15, "CU3CanvasSeen", 0.25f)]
    public void An_old_save_that_lacks_later_members_is_loaded_and_migrated(int version, string lacking, float musicVolume)
    {
        using var folder = new SaveFolder();
        // This game serves only to build a progress and is closed before the folder is launched.
        using (HeadlessGame.Start())
        {
            SaveSamples.PlayALittle();
            PlayerStatus.CurrentProgress.MigratedVersion = version;
            PlayerStatus.CurrentProgress.GetCharacter(1)!.headCosmeticEquipped = "Custom_Pomella_HeadFlower";
            // Removing the members from the stream imitates a save from before they existed, with
            // the version to match.
            folder.Save = StandardSerializer.Write(
                PlayerStatus.CurrentProgress, members => Array.ForEach(lacking.Split(' '), name => members.Remove(name)));
        }

        using var game = folder.Launch();
        game.WaitUntilReady();

        var progress = PlayerStatus.CurrentProgress;
        // Version 1 lacks Settings altogether, so its music volume is the default of 1; the other
        // two keep the 0.25 they were saved with.
        Assert.Equal((16, 321, musicVolume), (progress.MigratedVersion, progress.Coins, progress.Settings.musicVolume));
        Assert.Equal("Custom_Pomella_HeadPurpleRibbon", progress.GetCharacter(1)!.headCosmeticEquipped);
        // Challenge progress is reset for saves older than version 14, so of these three only
        // version 15 still has a current level.
        Assert.Equal(version == 15, progress.NewChallengesProgresses.Exists(challenge => challenge.currentLevel is not null));
        Assert.Equal(5, progress.GetUnlockedEndings().Count);
    }

    [Fact]
    public void What_is_not_a_whole_save_of_known_classes_is_refused()
    {
        var progress = new Progress { MigratedVersion = 16 };
        (string Reason, byte[] Bytes)[] cases =
        [
            ("Progress was expected", StandardSerializer.Write(new Settings())),
            ("cannot hold a System.Version", Forged("Surprise", new Version(1, 2))),
            ("cannot hold a System.Object[]", Forged("Surprise", new object[] { 1 })),
            ("Settings was expected", Forged("Settings", new TutorialStatus())),
            ("Int32 was expected", Forged("Coins", "many")),
            ("Settings is missing", Forged("Settings", null)),
            ("is not a SensoryLoad", Forged("Settings", new Settings { SensoryLoad = (SensoryLoad)7 })),
            ("SongProgress is missing", Forged("SongsProgress", new List<SongProgress?> { null })),
            ("too many", Forged("SongsProgress", new List<SongProgress>(capacity: 5_000_000))),
            ("CharactersProgress is missing", StandardSerializer.Write(new Progress(), m => m.Remove("CharactersProgress"))),
            ("Settings is missing", StandardSerializer.Write(new Progress { MigratedVersion = -1, Settings = null! })),
        ];

        // The message is checked too, so a forged save that is refused for some other reason than
        // its own does not pass.
        Assert.All(cases,
            c => Assert.Contains(c.Reason, Assert.Throws<DamagedSaveException>(() => SaveFormat.Read(c.Bytes)).Message));

        // Sets one member in an otherwise valid progress. Surprise is no member of Progress, so
        // those cases show that even an unknown member may not hold a foreign type.
        byte[] Forged(string member, object? value) => StandardSerializer.Write(progress, members => members[member] = value);
    }

    [Fact]
    public void Ten_thousand_mutated_saves_each_load_or_are_refused_in_little_memory()
    {
        using var game = HeadlessGame.Start(new() { FailOnError = false });
        SaveSamples.PlayALittle();
        byte[][] originals =
            [SaveFormat.Write(PlayerStatus.CurrentProgress), StandardSerializer.Write(PlayerStatus.CurrentProgress)];
        // The fixed seed makes all ten thousand mutations the same on every run.
        var random = new Random(1);
        var (loaded, mostAllocated) = (0, 0L);

        for (var i = 0; i < 10_000; i++)
        {
            var bytes = Mutate(originals[i % 2], random);
            // This counter only grows, so the difference is all that one save made the thread
            // allocate, including what was collected meanwhile.
            var before = GC.GetAllocatedBytesForCurrentThread();
            try
            {
                // Being read is not enough: accepted bytes must also go live and yield a session.
                // Any exception but DamagedSaveException ends the test as a failure.
                PlayerStatus.LoadPersistedProgress(SaveFormat.Read(bytes));
                GameManager.Instance.SessionController.LoadCurrentSession();
                loaded++;
            }
            catch (DamagedSaveException)
            {
                // A refusal is the other sound outcome.
            }

            mostAllocated = Math.Max(mostAllocated, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // Both outcomes must be common, or the mutations would be too mild or too harsh to test
        // anything.
        Assert.InRange(loaded, 500, 9_500);
        // No single save may cost more than 8 MiB, so a forged length must be refused before
        // memory is set aside for it.
        Assert.InRange(mostAllocated, 0, 8 << 20);
    }

    private static byte[] Mutate(byte[] original, Random random)
    {
        // Works on a copy, since the two originals are used again for later mutations.
        var bytes = (byte[])original.Clone();
        int[] sizes = [-1, 0, 1, 1 << 24, 2_000_000_000];
        // Staying 16 bytes short of the end keeps each edit below within the array, as none
        // reaches further than 16 bytes from here.
        var at = random.Next(bytes.Length - 16);
        switch (random.Next(6))
        {
            case 0: return bytes[..at];
            case 1: return [.. bytes[..at], .. bytes[(at + random.Next(1, 16))..]];
            case 2: bytes[at] ^= (byte)(1 << random.Next(8)); break;
            case 3: random.NextBytes(bytes.AsSpan(at, random.Next(1, 8))); break;
            // Overwrites four bytes with an extreme number, which matters where they happen to be
            // a count or a length.
            case 4: BitConverter.TryWriteBytes(bytes.AsSpan(at), sizes[random.Next(sizes.Length)]); break;
            case 5: Array.Copy(original, random.Next(bytes.Length - 16), bytes, at, 16); break;
        }

        return bytes;
    }
}
