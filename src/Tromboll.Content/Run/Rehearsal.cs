using Tromboll.Content.Cast;
using Tromboll.Content.Props;
using Tromboll.Content.Props.Crowd;
using Tromboll.Content.Run.Abilities;
using Tromboll.Content.Run.Photo;

namespace Tromboll.Content.Run;

/// <summary>
/// Has everything that a run may bring baked, painted and drawn once, unseen, as the level opens. Each would otherwise hold up
/// a frame of the song by 5 to 50 ms. A run that nobody draws pays nothing.
/// </summary>
internal sealed class Rehearsal : LevelComponent, IDrawable
{
    private static IEnumerable<Template> Templates =>
    [
        .. Enum.GetValues<ItemType>().Select(ItemTemplates.Of),
        .. PlayerStatus.CurrentProgress.GetUnlockedCharacterIds().Select(ItemTemplates.CardFace),
        .. ObstacleTemplates.SplashedGum, ObstacleTemplates.Barrier, ObstacleTemplates.BananaPeel,
        ObstacleTemplates.WaterBalloon, ObstacleTemplates.Sinkhole,
        .. MinionTemplates.Marks,
        PropEffects.Sparkles, PropEffects.Healing, PropEffects.Splinters, PropEffects.Smash, PropEffects.Love,
        Banners.ZoneStart, PhotoButton.Template, CourseLines.Finish, CourseLines.FinishGround,
    ];

    private static IEnumerable<SceneObject> Machines =>
    [
        .. Enum.GetValues<MinionType>().Select(type => MinionTemplates.Build(type)),
        ObstacleTemplates.SpikedBall([]), ObstacleTemplates.SpikedBarrier(), ObstacleTemplates.WreckingBall([]),
    ];

    public void Draw(ScenePass pass)
    {
        var team = RequireTagged<InGameCharacterController>(Tags.CharacterController)?.CurrentCharacters ?? [];
        if (team.Count == 0) return;

        Enabled = false;
        if (RequireTagged<TempoController>(Tags.TempoController)?.initializedTempoController != false)
            return; // Too late to help.

        foreach (var runner in team) CharacterTemplates.Kits[runner.CharacterId - 1].PrepareFaces();
        IEnumerable<SceneObject> cast =
        [
            .. Object.Scene!.Roots.Where(root => root != Object), .. Templates.Select(template => template.Build()), .. Machines,
            .. team.SelectMany(runner => BelongingsOf(runner.CharacterProgress.Model)),
        ];
        foreach (var member in cast) pass.Rehearse(member);

        // Loading leaves enough garbage to bring on a full collection; better now than in the song. Its free pages go back to
        // the system too: a song allocates little, and the heap would otherwise keep the room that loading took all through it.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private static IEnumerable<SceneObject> BelongingsOf(CharacterModel character)
    {
        var ability = AbilitiesController.Named(character.AbilityShortName);
        yield return new Image(CharacterZoneStartController.PosterOf(character.CharacterId));
        if (ability == AbilitiesController.LastAbility.None) yield break;

        yield return AbilityTemplates.Of(ability).Build();
        yield return RangeIndicators.Of(ability).Build();
    }
}
