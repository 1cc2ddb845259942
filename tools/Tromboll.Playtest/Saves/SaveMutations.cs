using Tromboll.Game.Data.Saves;
using Tromboll.Playtest.Campaigns;

namespace Tromboll.Playtest.Saves;

/// <summary>
/// Changes one byte of a real save, with the save itself as the backup, starts the game on it and plays on. The game must
/// either load the changed save as a progress that keeps the rules, or offer the backup and carry on from it unchanged.
/// </summary>
public sealed class SaveMutations(byte[] original)
{
    /// <summary>How each changed save was taken.</summary>
    public enum Outcome
    {
        /// <summary>The change left a save that keeps the rules, and it was loaded.</summary>
        Loaded,

        /// <summary>The save was taken for damaged, and the backup was offered and loaded.</summary>
        Restored,
    }

    /// <summary>Makes a real save: one walk of the campaign, from the launch to an ending.</summary>
    public static byte[] MakeReal(int seed)
    {
        var folder = new DataFolder(Directory.CreateTempSubdirectory("tromboll-").FullName);
        try
        {
            using (var game = HeadlessGame.Start(new() { Seed = seed, DataFolder = folder, SkipTutorials = false, LeavesIntro = true }))
                new Campaign(game, new CampaignOptions { Seed = seed }).PlayWalks(1);
            return File.ReadAllBytes(folder.PathOf("players", "local", "data"));
        }
        finally
        {
            Directory.Delete(folder.Root, recursive: true);
        }
    }

    /// <summary>The save with one byte changed: which and to what depends on the number alone.</summary>
    public byte[] Mutation(int number)
    {
        var random = new Random(number);
        var bytes = original.ToArray();
        var at = random.Next(bytes.Length);
        bytes[at] = (byte)(bytes[at] + 1 + random.Next(byte.MaxValue));
        return bytes;
    }

    /// <summary>Starts the game on a mutation and plays one map choice and its level.</summary>
    /// <exception cref="HeadlessRunException">The game hung, logged an error or was not sound.</exception>
    public Outcome Try(int number, bool play = true)
    {
        var folder = new DataFolder(Directory.CreateTempSubdirectory("tromboll-").FullName);
        try
        {
            var save = folder.PathOf("players", "local", "data");
            AtomicFile.Write(save, Mutation(number));
            AtomicFile.Write(save + ".bak", original);
            using var game = HeadlessGame.Launch(new() { Seed = number, DataFolder = folder, LeavesIntro = true });

            var outcome = Load(game);
            KeepsTheRules("loaded");
            if (outcome == Outcome.Restored && !File.ReadAllBytes(save).AsSpan().SequenceEqual(original))
                throw new HeadlessRunException("The backup was offered but not put back as it was.");

            if (!play) return outcome;

            PlayALevel(game, number);
            KeepsTheRules("played on");
            return outcome;
        }
        finally
        {
            Directory.Delete(folder.Root, recursive: true);
        }
    }

    private static void KeepsTheRules(string when)
    {
        if (ProgressRules.Problem(PlayerStatus.CurrentProgress) is { } problem)
            throw new HeadlessRunException($"The progress {when} breaks a rule: {problem}");
    }

    private static Outcome Load(HeadlessGame game)
    {
        game.RunUntil(() => PlayerStatus.Ready || game.World.Scenes.FindFirst<NotificationPopUpScript>() is { genericPopUp.Active: true },
            what: "the save to load or a question");
        if (PlayerStatus.Ready) return Outcome.Loaded;

        var question = game.Get<NotificationPopUpScript>();
        if (question.genericMessage.Text != I18nManager.t("SaveBackupMessageKey"))
            throw new HeadlessRunException($"A good backup was at hand, but the game asked: {question.genericMessage.Text}");

        new Hands(game, DeviceKind.Mouse).Use(question.genericPositiveActionButton);
        game.WaitUntilReady();
        return Outcome.Restored;
    }

    private static void PlayALevel(HeadlessGame game, int seed)
    {
        var played = 0;
        var campaign = new Campaign(game, new CampaignOptions { Seed = seed, Device = DeviceKind.Mouse });
        campaign.LevelPlayed += (_, _) => played++;
        campaign.PlayUntil(() => played > 0 && game.World.Scenes.Loaded[^1].Name is SceneNames.NewLevelSelect or SceneNames.MainMenu);
    }
}
