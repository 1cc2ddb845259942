using Tromboll.Content.Clips.Script;
using Tromboll.Content.Run.Abilities;
using Tromboll.Game.Run.Abilities.Effects;
using static Tromboll.Game.Run.Abilities.AbilitiesController;

namespace Tromboll.Content.Clips.Lessons;

/// <summary>Borrows what is seen of an ability from its real effect, and leaves the rules behind.</summary>
internal static class AbilityLooks
{
    /// <summary>Raises an ability's field and toys round the leader.</summary>
    public static void Field(this Parade parade, LastAbility ability, float range, float beat, float until)
    {
        var aura = Piece(ability, "Aura");
        aura.Find<Animator>()?.SetFloat("timeScaleActual", 1);
        aura.FindNamed("Skin")?.Scaled(2 * range * MagicMultiplierEffect.SkinScale);
        if (ability != LastAbility.Invulnerability) aura.FindInTree<ParticleEmitter>()!.Radius = range;
        parade.Play.Prop(aura, parade.Front).Facing(parade.Yaw).On(beat).Appears().On(until).Vanishes();
        parade.Play.Prop(Piece(ability, "Volume"), parade.Front).On(beat).Appears(2 * range).On(until).Vanishes();
    }

    /// <summary>Hangs an ability's patch of weather over the leader.</summary>
    public static void Weather(this Parade parade, LastAbility ability, float beat) =>
        parade.Play.Prop(Piece(ability, "Weather"), parade.Front).Facing(parade.Yaw).On(beat).Appears();

    public static SceneObject Piece(LastAbility ability, string name)
    {
        var piece = AbilityTemplates.Of(ability).Build().FindNamed(name)!;
        piece.Active = true;
        return piece.At(Vector3.Zero);
    }
}
