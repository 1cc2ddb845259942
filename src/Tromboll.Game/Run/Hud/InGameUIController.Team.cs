namespace Tromboll.Game.Run.Hud;

// The team's cards: a large one for the leader, and small ones for the others in running order.
public sealed partial class InGameUIController
{
    private static readonly WorldLocal<Dictionary<string, Sprite>> Sprites = new(() => []);

    /// <summary>Every living member's small card, the leader's (hidden) first.</summary>
    private readonly List<InGameUICharacterItemScript> _characterItems = [];

    private readonly List<AssetHandle<Sprite>> _spriteLoads = [];

    /// <summary>The faces, ability icons and posters of this run's team, by address.</summary>
    public static IReadOnlyDictionary<string, Sprite> AddressableSpriteDict => Sprites.Value;

    public required Widget CharactersContainer { get; init; }

    public required Widget MiniCharacterContainer { get; init; }

    public required Template InGameUICharacterItemLitePrefab { get; init; }

    public required InGameUICharacterItemScript FirstCharacterItemScript { get; init; }

    /// <summary>The gauges on the two ability buttons.</summary>
    public required IReadOnlyList<AbilityGauge> AbilityGauges { get; init; }

    /// <summary>Stands in for a sprite that does not load.</summary>
    public required Sprite missingSprite { get; init; }

    public static string FaceAddress(CharacterModel model) => $"CharacterFaces[CharacterFaces_{model.CharacterShortName}]";

    public static string AbilityAddress(CharacterModel model) => $"abilitiesIcons[abilitiesIcons_{model.AbilityShortName}]";

    public static string PosterAddress(CharacterModel model) =>
        $"CharacterFacesPoster[CharacterFacesPoster_{model.CharacterShortName}]";

    /// <summary>Loads the team's sprites, makes its cards and uncovers the screen.</summary>
    public void SetupTeam(Team team) => StartRoutine(ShowTeam(team.LevelTeamCharacters));

    /// <summary>The next member takes the large card; the last leader goes to the end of the row, unless it is down.</summary>
    public void ChangeOrder(bool death)
    {
        if (_characterItems is not [var outgoing, _, ..]) return;

        _characterItems.RemoveAt(0);
        if (!death)
        {
            _characterItems.Add(outgoing);
            outgoing.Object.SiblingIndex = MiniCharacterContainer.Children.Count - 1;
            outgoing.Object.Active = true;
        }

        SetupFirstCharacter();
    }

    public void PickUpAppleCake()
    {
        foreach (var gauge in AbilityGauges) gauge.PickUpAppleCake();
    }

    protected override void OnDestroyed() => _spriteLoads.ForEach(static load => load.Release());

    private IEnumerable<Wait> ShowTeam(IReadOnlyList<CharacterProgress> members)
    {
        Sprites.Value = [];
        _spriteLoads.AddRange(members
            .SelectMany(member => new[] { FaceAddress(member.Model), AbilityAddress(member.Model), PosterAddress(member.Model) })
            .Select(World.Assets.Load<Sprite>));
        yield return Wait.Until(() => _spriteLoads.TrueForAll(static load => load.IsDone));

        foreach (var load in _spriteLoads) Sprites.Value[load.Address] = load.Result ?? missingSprite;
        foreach (var member in members)
        {
            var card = InGameUICharacterItemLitePrefab.Create(MiniCharacterContainer).Get<InGameUICharacterItemScript>();
            card.SetupCharacter(member);
            _characterItems.Add(card);
        }

        SetupFirstCharacter();
        TransitionsController.TransitionOut();
    }

    private void SetupFirstCharacter()
    {
        if (_characterItems is not [{ CharacterProgress: { } leader } card, ..]) return;

        card.Object.Active = false;
        FirstCharacterItemScript.SetupCharacter(leader);
        foreach (var gauge in AbilityGauges) gauge.Follow(leader);
        ActiveChallenges.Set(challenge => challenge.characterInFront = leader);
    }
}
