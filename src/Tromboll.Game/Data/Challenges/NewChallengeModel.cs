using Tromboll.Game.Data.Challenges.Sections;

namespace Tromboll.Game.Data.Challenges;

/// <summary>A challenge as designed: when it shows, what it asks in up to eight sections, and what it pays.</summary>
/// <remarks>A section's column holds its values separated by ";", or nothing when it does not apply.</remarks>
public sealed class NewChallengeModel
{
    /// <summary>In a section, stands for every level or character.</summary>
    public const string Any = "any";

    /// <summary>In a section or an event, says that no character's ability is involved.</summary>
    public const string NoAbility = "none";

    private const int FirstCosmeticId = 5000;

    public string Id = "";

    /// <summary>The challenges of which one must be completed first.</summary>
    public string ChallengeRequirement = "";

    /// <summary>The characters that must all be unlocked first.</summary>
    public string CharacterRequirement = "";

    /// <summary>The format argument of the description.</summary>
    public string Parameter = "";

    public string Play = "";
    public string Characters = "";
    public string Score = "";
    public string Collect = "";
    public string Obstacles = "";
    public string Minions = "";
    public string Team = "";
    public string Triggers = "";

    public string RewardedCoins = "";

    /// <summary>A count, optionally followed by ";" and the short name of a character.</summary>
    public string RewardedCards = "";

    /// <summary>Not empty when the reward is a cosmetic.</summary>
    public string RewardedCosmeticCapsule = "";

    /// <summary>One of the challenges that are drawn from a pool and can be swapped.</summary>
    public bool IsCosmetic { get; private set; }

    public string[]? ChallengeRequirementSplit { get; private set; }
    public string[]? CharacterRequirementSplit { get; private set; }
    public PlayModel? PlayModel { get; private set; }
    public CharactersModel? CharactersModel { get; private set; }
    public ScoreModel? ScoreModel { get; private set; }
    public CollectModel? CollectModel { get; private set; }
    public ObstaclesModel? ObstaclesModel { get; private set; }
    public MinionsModel? MinionsModel { get; private set; }
    public TeamModel? TeamModel { get; private set; }
    public TriggersModel? TriggersModel { get; private set; }

    /// <summary>Some section other than Play and Characters asks for something to be done in a run.</summary>
    internal bool HasRunGoals => ScoreModel is not null || CollectModel is not null || ObstaclesModel is not null
        || MinionsModel is not null || TeamModel is not null || TriggersModel is not null;

    /// <summary>Fills the properties from the columns; that of an empty column stays null.</summary>
    /// <exception cref="FormatException">A section is too short, or holds something else where a number belongs.</exception>
    public void ParseModels()
    {
        IsCosmetic = TableText.ParseInt(Id) >= FirstCosmeticId;
        ChallengeRequirementSplit = Split(ChallengeRequirement);
        CharacterRequirementSplit = Split(CharacterRequirement);
        PlayModel = Parse(Play, values => new PlayModel(values));
        CharactersModel = Parse(Characters, values => new CharactersModel(values));
        ScoreModel = Parse(Score, values => new ScoreModel(values));
        CollectModel = Parse(Collect, values => new CollectModel(values));
        ObstaclesModel = Parse(Obstacles, values => new ObstaclesModel(values));
        MinionsModel = Parse(Minions, values => new MinionsModel(values));
        TeamModel = Parse(Team, values => new TeamModel(values));
        TriggersModel = Parse(Triggers, values => new TriggersModel(values));
    }

    private static string[]? Split(string column) => column.Length == 0 ? null : column.Split(';');

    private static T? Parse<T>(string column, Func<SectionValues, T> create) where T : class =>
        Split(column) is { } values ? create(new SectionValues(values)) : null;
}
