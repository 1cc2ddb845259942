using Tromboll.Content.Run.Abilities.Looks;
using static Tromboll.Game.Run.Abilities.AbilitiesController;

namespace Tromboll.Content.Run.Abilities;

/// <summary>
/// What is sewn on the floor round a leader whose ability is ready. It goes with the scenery in the photo game.
/// </summary>
public static class RangeIndicators
{
    /// <summary>The ring of an ability that has no range, and acts on the leader alone.</summary>
    private const float OwnCell = 0.58f;

    private static readonly Template Generic = Ring(AbilityStyles.Plain);

    private static readonly Dictionary<LastAbility, Template> All = new()
    {
        [LastAbility.AddToMinionsTromboll] = Ring(AbilityStyles.Love),
        [LastAbility.Invulnerability] = Ring(AbilityStyles.Shield, OwnCell),
        [LastAbility.Magnet] = Ring(AbilityStyles.Magnet),
        [LastAbility.ParalyzeMinions] = Ring(AbilityStyles.Paralysis),
        [LastAbility.SwapCoinsForLives] = Ring(AbilityStyles.Butterflies),
        [LastAbility.MagicMultiplierGold] = Ring(AbilityStyles.Riches),
        [LastAbility.MagicMultiplierCharacterCard] = Ring(AbilityStyles.Cards),
        [LastAbility.MagicMultiplierConfetti] = Ring(AbilityStyles.Party),
        [LastAbility.Boomerang] = Indicator(() => new LaneArrows(AbilityStyles.Boomerang)),
        [LastAbility.DisableSpikes] = Ring(AbilityStyles.Presents),
        [LastAbility.CoolDownAccelerator] = Ring(AbilityStyles.Frost, OwnCell),
        [LastAbility.HealingEffect] = Ring(AbilityStyles.Healing, OwnCell),
    };

    public static Template Of(LastAbility ability) => All[ability];

    public static SceneObject Controller() =>
        new SceneObject("AbilityRange")
            .With(new AbilitiesRangeController { RangePrefabs = All, genericAbilityRangePrefab = Generic });

    private static Template Ring(AbilityStyle style, float radius = 1) => Indicator(() => new StitchedRing(style, radius));

    private static Template Indicator(Func<Component> drawing) =>
        new("Indicator", () => new SceneObject { Layer = RenderLayers.EnvironmentLayer }.With(drawing()));
}
