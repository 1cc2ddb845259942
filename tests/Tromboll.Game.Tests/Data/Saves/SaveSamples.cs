using System.Collections;
using System.Runtime.CompilerServices;
using Tromboll.Game.Data.Saves.Format;
using Tromboll.Playtest.Saves;

namespace Tromboll.Game.Tests.Data.Saves;

/// <summary>Progress graphs to save, and a way to compare them.</summary>
internal static class SaveSamples
{
    /// <summary>
    /// Played on a thread of its own: a game makes its world the current one of the thread that runs it, and a test that asks
    /// for the sample with its own game started must go on talking to that game.
    /// </summary>
    private static readonly Lazy<byte[]> RealSave = new(() => Task.Run(() => SaveMutations.MakeReal(seed: 1)).Result);

    /// <summary>The save at the end of one walk over the map: an ending, four characters, ten songs.</summary>
    public static byte[] Real => RealSave.Value;

    /// <summary>Every saved member of every class holds something, and records are shared wherever they can be.</summary>
    public static Progress Full(int seed)
    {
        var random = new Random(seed);
        Dictionary<Type, object> last = [];
        return (Progress)Make(typeof(Progress))!;

        object? Make(Type type)
        {
            if (type == typeof(int)) return random.Next(int.MinValue, int.MaxValue);
            if (type == typeof(bool)) return random.Next(2) == 0;
            if (type == typeof(float)) return random.NextSingle();
            if (type == typeof(string)) return $"ñ曲{new string('x', random.Next(2) * 200)}{random.Next()}";
            if (type == typeof(TimeSpan)) return TimeSpan.FromTicks(random.NextInt64());
            if (type == typeof(DateTime?))
                return random.Next(4) is var kind and < 3 ? new DateTime(random.NextInt64(1L << 61), (DateTimeKind)kind) : null;
            if (type.IsEnum) return Enum.ToObject(type, random.Next(Enum.GetValues(type).Length > 1 ? 2 : 1));
            if (!type.IsValueType && last.TryGetValue(type, out var shared) && random.Next(3) == 0) return shared;

            var value = type.IsArray ? Array.CreateInstance(type.GetElementType()!, random.Next(3))
                : type.IsGenericType ? Activator.CreateInstance(type)! : RuntimeHelpers.GetUninitializedObject(type);
            var parts = type.GenericTypeArguments;
            if (value is Array array)
                for (var i = 0; i < array.Length; i++) array.SetValue(Make(type.GetElementType()!), i);
            else if (value is IList list)
                for (var i = random.Next(6); i > 0; i--) list.Add(Make(parts[0]));
            else if (value is IDictionary map)
                for (var i = random.Next(4); i > 0; i--) map[Make(parts[0])!] = Make(parts[1]);
            else
                foreach (var field in StandardSerializer.SavedFields(type)) field.SetValue(value, Make(field.FieldType));
            return last[type] = value;
        }
    }

    /// <summary>Every saved value as a line, with a record that is met again named by its number.</summary>
    public static List<string> Describe(Progress progress)
    {
        List<string> lines = [];
        Dictionary<object, int> seen = new(ReferenceEqualityComparer.Instance);
        Add("", progress);
        return lines;

        void Add(string path, object? value)
        {
            if (value is null or string or bool or IFormattable)
                lines.Add(FormattableString.Invariant($"{path} = {(value is DateTime d ? $"{d.Ticks} {d.Kind}" : value)}"));
            else if (!seen.TryAdd(value, seen.Count))
                lines.Add($"{path} is #{seen[value]}");
            else if (value is IList list)
                for (var i = 0; i < list.Count; i++) Add($"{path}[{i}]", list[i]);
            else if (value is IDictionary map)
                foreach (DictionaryEntry entry in map) Add($"{path}[{entry.Key}]", entry.Value);
            else
                foreach (var f in StandardSerializer.SavedFields(value.GetType())) Add($"{path}.{f.Name}", f.GetValue(value));
        }
    }

    /// <summary>The save of a new player who has some coins, by which it can be told from others.</summary>
    public static byte[] WithCoins(int coins)
    {
        var progress = new Progress { MigratedVersion = MigrationController.LastVersion, UserRank = 1, Coins = coins };
        progress.Settings.CurrentLanguage = "en";
        return SaveFormat.Write(progress);
    }

    /// <summary>Changes settings, draws challenges and leaves a session one row in with its leader hurt, all saved.</summary>
    public static void PlayALittle()
    {
        var progress = PlayerStatus.CurrentProgress;
        progress.AddCoins(321);
        (progress.Settings.musicVolume, progress.Settings.autoRhythmActive) = (0.25f, true);
        NewChallengesController.GetVisibleChallenges();

        var session = GameManager.Instance.SessionController;
        session.SelectedTeam = new Team { TeamCharacterIds = [3, 1, 2] };
        session.SelectedTeam.PopulateTeamCharacters();
        session.SelectedTeam.ResetCharacters(sessionReset: true);
        session.SelectedTeam.TeamCharacters[0].UpdateLivePoints(-1);
        session.CurrentLevel = progress.GetLevelProgress(101);
        session.SessionLevelResultsDict[101] = new LevelResults { glowmer = 900, collectedCards = [new CharacterCard(2, 4)] };
        session.RowsDone.Add(1);
        NewChallengesController.LevelStarted(session.CurrentLevel!, progress.GetUnlockedSongs()![0]);
        session.SaveCurrentSession();
    }
}
