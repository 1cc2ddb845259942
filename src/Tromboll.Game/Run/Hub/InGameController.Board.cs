/*
 * Turns what happens on the track into points, life points, coins, cards and challenge progress.
 * Pickups branch from GetItem into private helpers, while most rewards for abilities pass through
 * Award, which scales them by tempo mode before Score gets them. A hit shakes the camera, makes
 * the team stumble and damages the leader; when it takes the last life points, it either flags the
 * leader as dead or ends the run through SongFinished. The team, music and camera controllers are
 * null until Prepare has looked them up, so calls before that skip them.
 */
using static Tromboll.Game.Frame.Constants;

namespace Tromboll.Game.Run.Hub;

// What the things on the track report: items picked up, hits taken, and what the abilities did to minions and obstacles.
public sealed partial class InGameController
{
    /// <summary>
    /// Given to both the hurt display and the leader's death effect, so a change alters the two
    /// together.
    /// </summary>
    private const float HurtSeconds = 0.25f;

    /// <summary>The range of the volume that clears obstacles from around a leader who has survived a hit.</summary>
    private const float CleanupRangeAfterHit = 0.6f;

    /// <summary>The share of an obstacle's damage that a hit does. A tutorial spares its new, frail runners.</summary>
    public float DamageShare { get; init; } = 1;

    /// <summary>
    /// SongFinished copies the value into the results, so coins picked up after the end no longer
    /// count there.
    /// </summary>
    public int CurrentCoins { get; private set; }

    /// <summary>
    /// Holds one entry per character id, with repeats in its quantity, so Count is the number of
    /// different characters.
    /// </summary>
    public List<CharacterCard> currentCollectedCards { get; } = [];

    /// <summary>Raised when an obstacle has hit the leader.</summary>
    public Signal<ObstacleType> Hit { get; } = new();

    private CharacterProgress? Leader => _inGameCharacterController?.GetFirstCharacter();

    public void GetItem(ItemType itemType, Vector3 itemPosition, int characterCardId = -1)
    {
        switch (itemType)
        {
            case ItemType.Gold:
                CurrentCoins += PLAYER_DEFAULT_GOLD_AMOUNT;
                NewChallengesController.ChallengeActionDone(NewChallengeConditions.CollectCoins);
                break;
            case ItemType.LifeCharge: Heal(PLAYER_DEFAULT_LIFECHARGE_AMOUNT); break;
            case ItemType.MediumLifeCharge: Heal(PLAYER_DEFAULT_MediumLIFECHARGE_AMOUNT); break;
            case ItemType.SmallLifeCharge: Heal(PLAYER_DEFAULT_SmallLIFECHARGE_AMOUNT); break;
            case ItemType.AppleCake: EatCake(); break;
            case ItemType.Confetti: ThrowConfetti(); break;
            case ItemType.CharacterCard: AddCharacterCard(characterCardId); break;
            default: Log.Error($"*** ERROR *** itemType no contemplado en GetItem({itemType})"); break;
        }

        // Bypasses Award, so these points do not get the abilities' factor for automatic rhythm.
        if (TempoMode == TempoModes.AutoSync)
            Score.AddToPointsByMultiplier(itemPosition, PLAYER_DEFAULT_PickUpItemInAutoSync, false);
    }

    public void ObstacleImpact(ObstacleType obstacleType)
    {
        // Without a team the whole hit is dropped, and Hit is not raised either.
        if (_inGameCharacterController is not { } team) return;

        CameraNoiseControlImpact();
        team.Stumble();
        if (TempoMode != TempoModes.AutoSync) _gameMusicController?.ObstacleCollision();
        // Even a hit whose damage rounds to zero spoils this challenge, but one after the end does
        // not.
        if (!HasEnded) ActiveChallenges.Set(static challenge => challenge.noDamage = false);

        var leader = team.GetFirstCharacter();
        // Must be read before the damage is applied: only the hit that takes the leader from above
        // zero to zero loses them, and further hits on a fallen leader do not repeat it.
        var wasUp = leader.CurrentLivePoints > 0;
        // Halves round to the even number: with a share of 0.5, a damage of 3 gives 1.5 and costs
        // 2, and a damage of 5 gives 2.5 and also costs 2.
        var damage = HasEnded ? 0 : (int)MathF.Round(ObstacleImpactDamage(obstacleType) * DamageShare);
        var livePoints = leader.UpdateLivePoints(-damage);
        team.ShowHurt(HurtSeconds);
        if (livePoints > 0) team.VirtualCharacter?.Get<BoardCleanupOnDeath>().Apply(CleanupRangeAfterHit);
        else if (wasUp) LoseLeader(team, leader);

        // If this hit ended the run, SongFinished has already copied the points, so a change to
        // the score here does not reach the results.
        Score.FatalError();
        SoundFxManager.PlayInGameCrashSound(obstacleType);
        _cameraConfettiController?.ObstacleImpact();
        Hit.Raise(obstacleType);
    }

    public void AddToMinionsTromboll(Vector3 minionPosition) => Award(minionPosition, PLAYER_DEFAULT_AddToMinionsTromboll);

    /// <summary>A minion marching in the procession scores, as long as the player keeps the beat.</summary>
    public void MinionInMinionsTromboll(Vector3 minionPosition)
    {
        if (!HasEnded)
            Award(minionPosition, PLAYER_DEFAULT_MinionInMinionsTromboll, checkRhythm: TempoMode != TempoModes.AutoSync);
    }

    public void ParalyzeMinion(Vector3 minionPosition) => Award(minionPosition, PLAYER_DEFAULT_ParalyzeMinion);

    public void KickParalyzedMinion(Vector3 minionPosition) => Award(minionPosition, PLAYER_DEFAULT_KickParalyzedMinion);

    public void KickPutObstaclesMinion(Vector3 minionPosition) => Award(minionPosition, PLAYER_DEFAULT_KickPutObstaclesMinion);

    public void PickUpItemWithMagnet(Vector3 itemPosition) => Award(itemPosition, PLAYER_DEFAULT_PickUpItemWithMagnet);

    public void BreakObstacleWithInvulnerability(Vector3 obstaclePosition) =>
        Award(obstaclePosition, PLAYER_DEFAULT_BreakObstacleWithInvulnerability);

    public void DisableSpikes(Vector3 obstaclePosition) => Award(obstaclePosition, PLAYER_DEFAULT_DisableSpikes);

    public void AddPhotoScore(int points)
    {
        Score.AddPhotoScore(points);
        ActiveChallenges.Set(challenge => challenge.AddScore(points, NewChallengeConditions.ScorePhotoMode));
    }

    /// <summary>Automatic rhythm earns nothing for its beats, so what the abilities earn counts for more.</summary>
    public int PointsMultiplierByTempoMode(int points) => points * TempoMode switch
    {
        TempoModes.Strict => PLAYER_DEFAULT_AbilitiesPointsMultiplierInStrict,
        TempoModes.AutoSync => PLAYER_DEFAULT_AbilitiesPointsMultiplierInAutoSync,
        _ => 1,
    };

    private void CameraNoiseControlImpact()
    {
        // The amplitude fades from 5 to 0 while the frequency is held at 0.2, so the shake weakens
        // without changing its pace.
        _cameraNoiseControl?.ApplyAmplitude(from: 5, to: 0, seconds: 1, Ease.InQuad);
        _cameraNoiseControl?.ApplyFrequency(from: 0.2f, to: 0.2f, seconds: 1, Ease.InQuad);
    }

    private void Award(Vector3 position, int points, bool checkRhythm = false) =>
        Score.AddToPointsByMultiplier(position, PointsMultiplierByTempoMode(points), checkRhythm);

    private void Heal(int livePoints)
    {
        Leader?.UpdateLivePoints(livePoints);
        NewChallengesController.ChallengeActionDone(NewChallengeConditions.CollectHearts);
    }

    private void EatCake()
    {
        NewChallengesController.ChallengeActionDone(NewChallengeConditions.CollectCakes);
        // Asked before the reset below, so the challenge sees the timer as it was when the cake
        // was picked up.
        if (Leader?.CoolDownTimer.IsEnabed == true)
            NewChallengesController.ChallengeActionDone(NewChallengeConditions.CollectAbilityRecharged);
        Leader?.CoolDownTimer.Reset();
        _inGameUIController?.PickUpAppleCake();
    }

    private void ThrowConfetti()
    {
        Score.AddConfettiMultiplier(
            PLAYER_DEFAULT_CONFETTI_INCREASE_GlowmerMultiplier, PLAYER_DEFAULT_CONFETTI_BEATS_IncreaseGlowmerMultiplier);
        _cameraConfettiController?.GetItem(ItemType.Confetti);
        NewChallengesController.ChallengeActionDone(NewChallengeConditions.CollectConfetti);
    }

    private void AddCharacterCard(int characterId)
    {
        // Picking up ids 7, 7 and 9 leaves two entries, with quantities 2 and 1, and the challenge
        // below is told 2.
        if (currentCollectedCards.Find(card => card.id == characterId) is { } known) known.quantity++;
        else currentCollectedCards.Add(new CharacterCard(characterId, 1));

        ActiveChallenges.Set(challenge => challenge.numberOfDifferentCharactersCollectedInCards = currentCollectedCards.Count);
        NewChallengesController.ChallengeActionDone(NewChallengeConditions.CollectCards);
    }

    private void LoseLeader(InGameCharacterController team, CharacterProgress leader)
    {
        ActiveChallenges.Set(challenge => challenge.CheckDeath(leader.Model.CharacterShortName));
        team.FXFirstCharacterDead(HurtSeconds);
        // The fallen leader is still counted here, so a count of 1 means nobody is left to take
        // over.
        if (team.CurrentCharacters.Count > 1) team.FirstCharacterDead = true;
        else SongFinished(gameOver: true);
    }
}
