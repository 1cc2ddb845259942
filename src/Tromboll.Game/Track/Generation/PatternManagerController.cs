namespace Tromboll.Game.Track.Generation;

/// <summary>Gives a level the track generator that suits its row, its difficulty and the player's experience.</summary>
public sealed class PatternManagerController : LevelComponent
{
    /// <summary>Below this experience the first row of a session is played with the gentlest group.</summary>
    private const int NewcomerExperience = 2000;

    /// <summary>Seven groups, from the gentlest to the hardest.</summary>
    public required IReadOnlyList<PatternGeneratorsGroup> generatorsGroups { get; init; }

    public int currentRow { get; private set; } = 1;

    public string currentDifficulty { get; private set; } = "Easy";

    public string originOfRowAndDifficulty { get; private set; } = "";

    public int indexSelectedGeneratorGroup { get; private set; }

    /// <summary>The same difficulty is a group harder toward the end of the map. Null for an unknown difficulty.</summary>
    public static int? GroupOf(string difficulty, int row) => difficulty switch
    {
        "Easy" => row <= 3 ? 1 : row <= 5 ? 2 : 3,
        "Medium" => row <= 4 ? 2 : 3,
        "Hard" => row <= 5 ? 3 : 4,
        "Super" => row <= 5 ? 4 : 5,
        "Extreme" => row <= 5 ? 5 : 6,
        _ => null,
    };

    protected override void OnFirstFrame()
    {
        // A generator that the scene brings along, as the tutorials do, is used as it is.
        if (World.Scenes.FindTagged(Tags.PatternGenerator) is null) StartRoutine(CreateGenerator());
    }

    private IEnumerable<Wait> CreateGenerator()
    {
        yield return Wait.Until(() => PlayerStatus.Ready);

        var progress = PlayerStatus.CurrentProgress;
        var sessionLevel = GameManager.Instance.SessionController.CurrentLevel?.Model;
        ReadRowAndDifficulty(sessionLevel, progress);
        var isNewcomer = sessionLevel is not null && currentRow == 1 && progress.XP < NewcomerExperience;
        indexSelectedGeneratorGroup = isNewcomer ? 0 : GroupOf(currentDifficulty, currentRow) ?? RandomGroup();

        Log.Info($"PatternManagerController: indexSelectedGeneratorGroup={indexSelectedGeneratorGroup} "
            + $"[ originOfRowAndDifficulty={originOfRowAndDifficulty}, currentRow = {currentRow}, "
            + $"currentDifficulty={currentDifficulty}, UserRank = {progress.UserRank}, XP={progress.XP} ]");
        World.Random.Pick(generatorsGroups[indexSelectedGeneratorGroup].patternGeneratorPrefabs).Create(Object);
    }

    private void ReadRowAndDifficulty(LevelModel? sessionLevel, Progress progress)
    {
        if (sessionLevel is not null)
        {
            Take(sessionLevel, "SessionController");
        }
        else if (progress.GetLevelProgress(World.Scenes.Active.Name)?.Model is { } sceneLevel)
        {
            Take(sceneLevel, "SceneName");
            Log.Warning("GameManager.Instance.SessionController is null => Se obtienen los valores con el nombre de la escena");
        }
        else
        {
            originOfRowAndDifficulty = "Prefab Defaults";
            Log.Warning("GameManager.Instance.SessionController is null (y no existen datos con el nombre de la escena) "
                + "=> Se dejan los valores por defecto para currentRow y currentDifficulty");
        }

        void Take(LevelModel level, string origin) =>
            (currentRow, currentDifficulty, originOfRowAndDifficulty) = (level.Row, level.Difficulty, origin);
    }

    private int RandomGroup()
    {
        Log.Error($"*** ERROR **** currentDifficulty={currentDifficulty} no contemplada. "
            + "Se genera indexSelectedGeneratorGroup al azar");
        return World.Random.Next(1, generatorsGroups.Count);
    }

    /// <summary>Generators of the same difficulty.</summary>
    public sealed record PatternGeneratorsGroup(params Template[] patternGeneratorPrefabs);
}
