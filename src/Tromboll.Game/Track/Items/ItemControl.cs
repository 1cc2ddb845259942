using static Tromboll.Game.Data.Challenges.NewChallengeConditions;

namespace Tromboll.Game.Track.Items;

/// <summary>A thing to collect. The leader picks it up; abilities pull it in, swap it or multiply it.</summary>
public sealed class ItemControl : BoardObject
{
    private const double MagnetSecondsPerUnit = 0.1;
    private const double MagnetBaseSeconds = 0.25;
    private const double MagnetChaseSeconds = 0.01;

    /// <summary>How far the skin and the volume are from the middle of the cell.</summary>
    private Vector3 _offCentre;

    public required ItemType itemType { get; init; }

    public required SceneObject itemSkin { get; init; }

    /// <summary>What marks its cell on the floor.</summary>
    public required SceneObject baseSkin { get; init; }

    public required Template itemPickEffectPrefab { get; init; }

    /// <summary>The template that it was made from, for its clones.</summary>
    public required Template clonePrefab { get; init; }

    public Template? magicMultiplierEffectPrefab { get; init; }

    public int itemBeat { get; set; }

    public bool withMagnet { get; private set; }

    /// <summary>It belongs to no note of the song, so it is taken at once instead of on a beat.</summary>
    public bool isOutOfRhythm { get; private set; }

    public bool clonePermission { get; private set; } = true;

    /// <summary>It was thrown out of a surprise box, and is credited when it bursts.</summary>
    public bool isBoxPrize { get; private set; }

    private TempoController? Clock => field ??= RequireTagged<TempoController>(Tags.TempoController);

    private NewChallengeConditions CollectEvent => itemType switch
    {
        ItemType.Gold => CollectCoins,
        ItemType.AppleCake => CollectCakes,
        ItemType.Confetti => CollectConfetti,
        ItemType.CharacterCard => CollectCards,
        _ => CollectHearts,
    };

    public void IsOutOfRhythm() => isOutOfRhythm = true;

    public void IsBoxPrize() => isBoxPrize = true;

    /// <summary>It may be multiplied no more.</summary>
    public void DenyClonePermission() => clonePermission = false;

    /// <summary>
    /// Binds an item that was drawn into a pattern. It belongs to the nearest cell but keeps its place between cells.
    /// </summary>
    public void LayByHand(int startBeat)
    {
        MoveOffCentre(new Vector3(Object.LocalPosition.X - PatternCell.X, 0, Object.LocalPosition.Z - PatternCell.Y));
        LayInPattern(startBeat);
    }

    protected override void OnFirstFrame()
    {
        if (!applyLocalPosition) return;

        (var lane, itemBeat) = GoToCell();
        Object.BookedFor(itemBeat);

        // The music's cursor only moves forward: an item off the path would carry it past the path's own items.
        if (!isOutOfRhythm) RequireTagged<GameMusicController>(Tags.GameMusicController)?.PutItem(lane, itemBeat, itemType);
    }

    protected override void OnContact(Trigger other)
    {
        switch (other.Tag, itemType)
        {
            case (Tags.CharacterCollider, _): Take(); break;
            case (Tags.MagnetCollider, _): Attract(); break;
            case (Tags.FindItemsCollider, _): other.Get<FindItemsControl>().ItemLocated(Object); break;
            case (Tags.SwapCoinsForLivesCollider, ItemType.Gold): SwapForLife(); break;
            case (Tags.MagicMultiplierGoldCollider, ItemType.Gold):
                Multiply(Constants.MagicMultiplierGold_currentMultiplier, AbilityOwners.GoldMultiplier);
                break;
            case (Tags.MagicMultiplierCharacterCardCollider, ItemType.CharacterCard):
                Multiply(Constants.MagicMultiplierCharacterCard_currentMultiplier, AbilityOwners.CardMultiplier);
                break;
            case (Tags.MagicMultiplierConfettiCollider, ItemType.Confetti):
                Multiply(Constants.MagicMultiplierConfetti_currentMultiplier, AbilityOwners.ConfettiMultiplier);
                break;
        }
    }

    private void Take()
    {
        baseSkin.Active = Volume.Enabled = false;
        if (withMagnet || isOutOfRhythm) ItemPickEffect();
        else Fly();

        if (!isBoxPrize) GetItemActions();
    }

    /// <summary>Tosses it up to burst on the beat after its own, which is when the music sounds it.</summary>
    private void Fly()
    {
        var random = World.Random;
        var duration = (Clock?.UntilNextBeat() ?? Tempo.Beat) + (Clock?.numBeat < itemBeat ? Tempo.Beat : 0);
        var toss = new Vector3(0, 3, 2.5f);
        if (isBoxPrize)
        {
            toss = new Vector3(random.Between(-1.25f, 1.25f), random.Between(3.25f, 3.75f), random.Between(4, 5));
            duration += random.Between(0.4f, 0.7f);
        }

        var tumble = new Vector3(random.Next(-120, -60), random.Next(-15, 15), random.Next(-15, 15));
        Object.TweenLocalRotateBy(tumble, duration).Eased(Ease.Linear).OnTempo();
        Object.TweenMove(Object.Position + Object.Rotation.Turn(toss), duration).Eased(Ease.OutExpo).OnTempo()
            .OnComplete(ItemPickEffect);
    }

    private void ItemPickEffect()
    {
        Object.KillTweens();
        itemPickEffectPrefab.CreateBeside(Object);
        itemSkin.Active = false;
        if (withMagnet || isOutOfRhythm || isBoxPrize) SoundFxManager.PlayInGameItemPick(itemType);
        if (withMagnet) Hub?.PickUpItemWithMagnet(Scattered(Object.Position));
        if (isBoxPrize) GetItemActions();
        Object.DestroyAfter(LingerSeconds);
    }

    private void GetItemActions()
    {
        if (Object.Find<CharacterCardAssignment>() is { } card) Hub?.GetItem(itemType, Object.Position, card.characterCardId);
        else Hub?.GetItem(itemType, isOutOfRhythm ? Scattered(itemSkin.Position) : Object.Position);
    }

    /// <summary>Keeps the floating numbers of items taken together from covering each other.</summary>
    private Vector3 Scattered(Vector3 position) =>
        position + new Vector3(World.Random.Between(-1, 1), World.Random.Between(0, 1.5f), World.Random.Between(-1, 1));

    private void Attract()
    {
        if (withMagnet || RequireTagged(Tags.CharacterCollider) is not { } leader) return;

        withMagnet = true;
        baseSkin.Active = false;
        AssureAttractedByCharacterCollider(leader,
            Vector3.Distance(Object.Position, leader.Position) * MagnetSecondsPerUnit + MagnetBaseSeconds);
        NewChallengesController.ChallengeActionDone(CollectEvent, AbilityOwners.Magnet);
    }

    /// <summary>The leader has moved on by the time it arrives, so it keeps after the leader until it is taken.</summary>
    private void AssureAttractedByCharacterCollider(SceneObject leader, double seconds) =>
        Object.TweenMove(leader.Position - Object.Rotation.Turn(_offCentre), seconds)
            .OnComplete(() => AssureAttractedByCharacterCollider(leader, MagnetChaseSeconds));

    private void SwapForLife()
    {
        Get<SwapThisItemForLife>().DoItNow();
        Object.Active = false;
        Object.Destroy();
        NewChallengesController.ChallengeActionDone(CollectCoins, AbilityOwners.CoinsForLives);
    }

    private void Multiply(int multiplier, string ability)
    {
        if (!clonePermission) return;

        DenyClonePermission();
        magicMultiplierEffectPrefab?.CreateBeside(Object);
        NewChallengesController.ChallengeActionDone(CollectEvent, ability);
        for (var clone = 1; clone < multiplier; clone++)
        {
            NewChallengesController.ChallengeActionDone(CollectEvent, ability);
            CloneThisItem();
        }
    }

    private void CloneThisItem()
    {
        var clone = clonePrefab.CreateBeside(Object).BookedFor(itemBeat).Get<ItemControl>();
        clone.itemBeat = itemBeat;
        clone.DenyClonePermission();
        clone.MoveOffCentre(_offCentre + new Vector3(Nudge(), 0, Nudge()));
        clone.Object.Find<CharacterCardAssignment>()?.characterCardId = Get<CharacterCardAssignment>().characterCardId;

        float Nudge() => World.Random.Between(0.25f, 0.4f) * (World.Random.Next(2) * 2 - 1);
    }

    /// <summary>The volume grows to a whole cell, so that the leader still meets it from the middle of a lane.</summary>
    private void MoveOffCentre(Vector3 offset)
    {
        _offCentre = offset;
        itemSkin.LocalPosition += offset;
        baseSkin.LocalPosition += offset;
        Volume.Center += offset;
        Volume.Size = new Vector3(1, Volume.Size.Y, 1);
        IsOutOfRhythm();
    }
}
