namespace Tromboll.Game.Run.Abilities.Effects;

/// <summary>A short-lived volume in which each item of one kind becomes several.</summary>
public abstract class MagicMultiplierEffect : GrowingVolumeEffect
{
    /// <summary>How much larger than the volume the skins grow.</summary>
    public const float SkinScale = 1.375f;

    /// <summary>Unlike the volume, these grow anew on every use.</summary>
    public IReadOnlyList<SceneObject> scaleSkins { get; init; } = [];

    protected override float BurstShare => 1;

    protected abstract int BeatsActive { get; }

    public override void Activate(float maxShotRange, int multiplier)
    {
        Publish(multiplier);
        base.Activate(maxShotRange, BeatsActive);
        foreach (var skin in scaleSkins)
        {
            skin.KillTweens();
            skin.LocalScale = Vector3.One;
            skin.TweenScale(SkinScale * ScaleFor(maxShotRange), GrowthTime).OnTempo();
        }
    }

    /// <summary>Leaves the multiplier where the items look for it.</summary>
    protected abstract void Publish(int multiplier);
}
