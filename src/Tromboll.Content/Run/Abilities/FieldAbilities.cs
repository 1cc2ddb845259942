/*
 * Builds the effects of the abilities that work through a volume. Each method chooses motes and
 * toys, gives them to a new FieldRig, adjusts the parts if need be, and puts its game controller
 * on the rig's root. Six take their parts from Animated, which draws the field on the volume and
 * adds the opening and ending clips. Cards and confetti pass the plain parts and a skin instead,
 * as their effect scales the skin by itself.
 */
using Tromboll.Content.Props.Models;
using Tromboll.Content.Run.Abilities.Looks;
using Tromboll.Game.Run.Abilities.Effects;
using static Tromboll.Content.Run.Abilities.Looks.AbilityStyles;
using static Tromboll.Content.Run.Abilities.Looks.Emblems;

namespace Tromboll.Content.Run.Abilities;

/// <summary>The eight abilities that raise a volume round the leader.</summary>
internal static class FieldAbilities
{
    /// <summary>
    /// Animated returns a copy of the parts that holds the animator, so the controller must get
    /// that result and not rig.Parts. It also adds components on each call, so call it once per
    /// rig.
    /// </summary>
    public static SceneObject WinOver()
    {
        var rig = new FieldRig(Tags.AddToMinionsTrombollCollider, Love, Motes.Rising(Love).At(0),
            Overhead(AbilityModels.Heart, Love.Color));
        return rig.Root.With(new AddToMinionsTrombollController { Parts = rig.Animated() });
    }

    public static SceneObject Invulnerability()
    {
        // Bubble, motes and end burst all centre on 0.75, about the middle of the leader's box.
        var bubble = new SceneObject("Bubble").At(0, 0.75f, 0)
            .With(new SpriteRenderer(AbilityModels.Bubble, 2) { FacesCamera = true });
        var rig = new FieldRig(Tags.InvulnerabilityCollider, Shield,
            (Motes.Trail(Shield.Color, 30) with { Radius = 0.9f }).At(0.75f),
            bubble, Carousel(AbilityModels.Shield, count: 4, radius: 0.95f, height: 0.45f));

        // The board tells the shield from the boomerang by this name. The box wraps the leader's own, corners and all.
        rig.Root.Name = "InvulnerabilityGameObject";
        // The rig always gives the volume a sphere, so it has to go before the box comes, or both
        // would trigger.
        rig.Parts.Growing.Get<SphereTrigger>().Remove();
        // At a scale of 1 the box reaches from -0.1 to 1.5 in height.
        rig.Parts.Growing.Add(new BoxTrigger { Size = new Vector3(1, 1.6f, 1), Center = Vector3.UnitY * 0.7f });
        // Replaces the height of 0.3 that the rig gave it.
        rig.Parts.EndBurst.Object.At(0, 0.75f, 0);
        return rig.Root.With(new InvulnerabilityController { Parts = rig.Animated() });
    }

    public static SceneObject Attraction()
    {
        // Speeds below zero run the motes backwards along the ring's throw. In their 0.6 seconds
        // they cover some 0.9 to 1.5 units, so speed, lifetime and ring size should be changed
        // together.
        var filings = (Motes.Rising(Magnet) with
        {
            Rate = 70,
            Shape = EmitterShape.Ring,
            Speed = (-2.5f, -1.5f),
            Sway = 0,
            Lifetime = 0.6f,
            Size = (0.04f, 0.07f),
            Streak = 0.2f,
            Sprite = ParticleSprites.Dot,
            Roll = 0,
            Local = true,
        }).At(0.25f);
        // One wind zone has three users: the filings are drawn by it, the rig keeps its object
        // among the toys, and the controller receives it. As a toy it is active only while the
        // aura is, and it scales with the other toys.
        filings.Zone = new SceneObject("Wind").At(0, 0.6f, 0).Add(new WindZone { Pull = 8 });
        var rig = new FieldRig(Tags.MagnetCollider, Magnet, filings, Overhead(AbilityModels.Magnet, Magnet.Color),
            filings.Zone.Object);
        return rig.Root.With(new MagnetController { Parts = rig.Animated(), windZone = filings.Zone });
    }

    public static SceneObject Stun()
    {
        var rig = new FieldRig(Tags.ParalyzeMinionsCollider, Paralysis, Motes.Rising(Paralysis).At(0),
            Overhead(AbilityModels.Bolt, Paralysis.Color));
        // Added to the volume and not to the toys, so it comes and goes with the trigger and takes
        // on its scale.
        rig.Parts.Growing.Add(new Lightning(Seat));
        return rig.Root.With(new ParalyzeMinionsController { Parts = rig.Animated() });
    }

    public static SceneObject GiftWrap()
    {
        var bubbles =
            Motes.Rising(Presents) with { Sprite = AbilityModels.Bubble, Size = (0.2f, 0.5f), Colors = [Color.White], Rate = 30 };
        // The last At puts the box 0.2 below Seat, the point the other emblems are placed by.
        var rig = new FieldRig(Tags.DisableSpikesCollider, Presents, bubbles.At(0),
            Overhead(ObstacleModels.SurpriseBox, Presents.Color, size: 0.9f).At(Seat - 0.2f * Vector3.UnitY));
        return rig.Root.With(new DisableSpikesController { Parts = rig.Animated() });
    }

    public static SceneObject MoreGold()
    {
        // Falling motes, so they start at 1.8, above the crown, where rising ones start at the
        // ground.
        var shower = Motes.Falling(Riches) with { Rate = 55, Burst = 30, Sprite = ParticleSprites.Sparkle, Size = (0.2f, 0.4f) };
        var rig = new FieldRig(Tags.MagicMultiplierGoldCollider, Riches, shower.At(1.8f),
            Crown(ItemModels.Coin, Riches, 5, 0.75f));
        return rig.Root.With(new MagicMultiplierGoldController { Parts = rig.Animated() });
    }

    public static SceneObject MoreCards()
    {
        var shuffled = Motes.Rising(Cards) with { Rate = 70, Tumble = (300, 500) };
        var rig = new FieldRig(Tags.MagicMultiplierCharacterCardCollider, Cards, shuffled.At(0),
            Crown(AbilityModels.Card, Cards, 7, 1));
        // Without Animated there is no opening or ending clip, and the field is drawn only on the
        // skin. Skin adds a new child to the aura on each call, so it too is called once.
        return rig.Root.With(new MagicMultiplierCharacterCardController { Parts = rig.Parts, scaleSkins = [rig.Skin()] });
    }

    public static SceneObject MoreConfetti()
    {
        // Thrown up at 2.5 to 4 against a gravity of 5, the paper turns after 0.5 to 0.8 seconds
        // if nothing else slows it, then rains down.
        var paper = Motes.Rising(Party) with
        {
            Rate = 90,
            Burst = 60,
            Speed = (2.5f, 4),
            Gravity = 5,
            Size = (0.16f, 0.28f),
            Tumble = (300, 700),
            Roll = (0, 360),
            Blend = BlendMode.Transparent,
        };
        var rig = new FieldRig(Tags.MagicMultiplierConfettiCollider, Party, paper.At(0),
            Crown(ItemModels.Popper, Party, 4, 0.8f));
        // The skin is built at the field's radius divided by SkinScale, so it matches the volume
        // once the effect has scaled it by that much.
        return rig.Root.With(new MagicMultiplierConfettiController { Parts = rig.Parts, scaleSkins = [rig.Skin()] });
    }

    /// <summary>What is being multiplied circles the leader's head, at the height of the emblems, below the verdicts.</summary>
    private static SceneObject Crown(Prop toy, AbilityStyle style, int count, float size) =>
        Carousel(toy, count, radius: 0.5f, Seat.Y + 0.15f, 0.75f * size).WithChildren(Halo(style.Color, 1.5f));
}
