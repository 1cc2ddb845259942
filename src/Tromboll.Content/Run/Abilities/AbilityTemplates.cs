/*
 * Maps each ability to a template that builds its effect. Eight builders come from FieldAbilities;
 * the other four are here, since they need flying objects or a patch of weather instead of a
 * growing volume. Each of the four returns a root with its game controller, which is handed the
 * very objects or animator placed below that root. The same map serves single look-ups through Of
 * and the AbilitiesController, so both see the same templates.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Props.Motion;
using Tromboll.Content.Run.Abilities.Looks;
using Tromboll.Game.Run.Abilities.Effects;
using static Tromboll.Content.Run.Abilities.Looks.AbilityStyles;
using static Tromboll.Game.Run.Abilities.AbilitiesController;

namespace Tromboll.Content.Run.Abilities;

/// <summary>The effects of the twelve abilities.</summary>
public static class AbilityTemplates
{
    /// <summary>As many as the highest rank sends.</summary>
    private const int ButterflyCount = 5;

    /// <summary>The height at which the boomerang and the butterflies meet things: that of an item.</summary>
    private const float FlightHeight = 0.5f;

    /// <summary>
    /// The first dictionary holds only methods; ToDictionary then wraps each in a template named
    /// after its key. A new ability needs an entry here before anything can ask for it.
    /// </summary>
    private static readonly Dictionary<LastAbility, Template> All = new Dictionary<LastAbility, Func<SceneObject>>
    {
        [LastAbility.AddToMinionsTromboll] = FieldAbilities.WinOver,
        [LastAbility.Invulnerability] = FieldAbilities.Invulnerability,
        [LastAbility.Magnet] = FieldAbilities.Attraction,
        [LastAbility.ParalyzeMinions] = FieldAbilities.Stun,
        [LastAbility.SwapCoinsForLives] = CoinsForLives,
        [LastAbility.MagicMultiplierGold] = FieldAbilities.MoreGold,
        [LastAbility.MagicMultiplierCharacterCard] = FieldAbilities.MoreCards,
        [LastAbility.MagicMultiplierConfetti] = FieldAbilities.MoreConfetti,
        [LastAbility.Boomerang] = BoomerangThrow,
        [LastAbility.DisableSpikes] = FieldAbilities.GiftWrap,
        [LastAbility.CoolDownAccelerator] = ColdSnap,
        [LastAbility.HealingEffect] = HealingCloud,
    }.ToDictionary(entry => entry.Key, entry => new Template(entry.Key.ToString(), entry.Value));

    /// <summary>
    /// Throws KeyNotFoundException for an ability without an entry.
    /// </summary>
    public static Template Of(LastAbility ability) => All[ability];

    /// <summary>Belongs under the virtual character, so that the effects travel with the leader.</summary>
    public static SceneObject Controller() =>
        RunRig.Tagged(Tags.AbilitiesController).With(new AbilitiesController { EffectPrefabs = All });

    /// <summary>
    /// The finder sits on the collider and is also given to the controller, which thereby reads
    /// what this trigger finds. Only gold is selected.
    /// </summary>
    private static SceneObject CoinsForLives()
    {
        var finder = new FindItemsControl { selectedItemTypes = [ItemType.Gold] };
        SceneObject[] butterflies = [.. Enumerable.Range(0, ButterflyCount).Select(Butterfly)];
        return new SceneObject().WithChildren(butterflies)
            .WithChildren(RunRig.Tagged(Tags.FindItemsCollider).Inactive()
                .With(new SphereTrigger(), finder, new ForceField(Butterflies, 0.5f) { Strength = 0.35f }))
            .With(new SwapCoinsForLivesController { findItemsControl = finder, swapCoinsForLives = butterflies });
    }

    /// <summary>They wait in an arch over the leader, too high to touch a coin by chance.</summary>
    private static SceneObject Butterfly(int number)
    {
        // Fans the perches out from the middle by turns. The integer division gives steps 0, 1, 1,
        // 2, 2 and the parity gives the side, so numbers 0 to 4 stand at 0, 0.65, -0.65, 1.3 and
        // -1.3 radians. The middle perch is at 1.3, and FlightHeight lifts its collider to 1.8.
        var (sin, cos) = MathF.SinCos((number + 1) / 2 * (number % 2 * 2 - 1) * 0.65f);
        return new SceneObject("Perch").At(sin * 0.95f, 0.7f + cos * 0.6f, 0.2f).Inactive().WithChildren(
            RunRig.Tagged(Tags.SwapCoinsForLivesCollider).At(0, FlightHeight, 0).WithChildren(Emblems.Butterfly(number))
                .With(new SphereTrigger { Radius = 0.1f }, new ParticleEmitter(Motes.Trail(Palette.Sun, 22))));
    }

    /// <summary>
    /// Carries the same collider tag as the shield, which is why the object's name matters.
    /// </summary>
    private static SceneObject BoomerangThrow()
    {
        // Only the model spins: it is a child of the trigger's object, so the trigger, halo and
        // trail keep still. The roll grows with the beat under a fixed tilt of -40 degrees.
        var blade = AbilityModels.Boomerang.Show().Scaled(1.2f).With(
            new BeatMotion((model, beat) => model.LocalRotation = Rotations.Pitch(-40) * Rotations.Roll(beat * 700)));

        // The board tells the boomerang from the shield by this name.
        var boomerang = new SceneObject("BoomerangGameObject").Inactive().With(new BlobShadow(0.3f)).WithChildren(
            RunRig.Tagged(Tags.InvulnerabilityCollider).At(0, FlightHeight, 0)
                .WithChildren(blade, Emblems.Halo(Palette.Sun, 1.5f))
                .With(new SphereTrigger(), new ParticleEmitter(Motes.Trail(Palette.Sun, 130) with { Radius = 0.35f })));
        return new SceneObject().WithChildren(boomerang).With(new BoomerangController { boomerang = boomerang });
    }

    /// <summary>
    /// Weather returns the animator, not the root, because the controller needs the animator; its
    /// Object is the root on which the controller belongs.
    /// </summary>
    private static SceneObject ColdSnap()
    {
        var frost = Weather(Frost,
            Motes.Falling(Frost) with { Rate = 22, Burst = 8, Gravity = 1.2f, Lifetime = 1.4f, Radius = 0.9f },
            Emblems.Overhead(AbilityModels.Snowflake, Palette.Sky, degreesPerBeat: 45),
            Emblems.Carousel(AbilityModels.Crystal, count: 6, radius: 0.8f, height: 0.2f));
        return frost.Object.With(new CoolDownAcceleratorController { frozeUpAnimator = frost });
    }

    private static SceneObject HealingCloud()
    {
        // The style's falling motes are thinned and narrowed to fit under the cloud. The blend is
        // changed below, in the copy that goes to Weather.
        var rain = Motes.Falling(Healing) with { Rate = 16, Burst = 4, Radius = 0.55f, Size = (0.2f, 0.3f) };
        var cloud = Weather(Healing, rain with { Blend = BlendMode.Transparent },
            Emblems.Overhead(AbilityModels.Cloud, Palette.Mint, size: 0.85f));
        return cloud.Object.With(new HealingEffectController { healingCloudAnimator = cloud });
    }

    /// <summary>A patch of weather over the leader, which swells up while the bool "Active" is set.</summary>
    private static Animator Weather(AbilityStyle style, ParticleEffect fall, params SceneObject[] toys)
    {
        // Starts inactive, so nothing shows before the first switch.
        var patch = new SceneObject("Weather").Inactive().WithChildren(toys).With(new ForceField(style, 0.9f))
            .WithChildren(new SceneObject("Fall").At(Emblems.Seat.X, Emblems.Seat.Y, -0.3f) // Beside the face, not across it.
                .With(new ParticleEmitter(fall with { Local = true })));
        // The animator sits on the root, not on the patch, so that hiding the patch does not
        // switch off the object which must show it again. Any amount above 0 activates the patch,
        // and exactly 0 hides it. OutBack overshoots, so the patch swells a little past full size
        // before it settles.
        return new SceneObject().WithChildren(patch).Add(new Animator().Switch("Active", 0.3f, amount =>
            (patch.Active, patch.LocalScale) = (amount > 0, new Vector3(Ease.OutBack.At(amount)))));
    }
}
