namespace Tromboll.Content.Worlds.Staging;

/// <summary>One unseen, tweened object for each <see cref="Movement"/>: hundreds of props copy their poses.</summary>
internal sealed class Movers : Component
{
    private bool _calm;

    /// <summary>The children stand in the order of <see cref="Movement"/>.</summary>
    public static Movers Build() => new SceneObject("Movers").WithChildren(
        new SceneObject(),
        new SceneObject { LocalScale = new Vector3(1.04f, 0.93f, 1.04f) }.With(new TweenLocalScale
        {
            scale = new Vector3(-0.05f, 0.1f, -0.05f),
            duration = Tempo.Beats(0.5),
            loopType = LoopType.Yoyo,
            ease = Ease.OutQuad,
            coordinadoConTimeScaleActual = true,
        }),
        new SceneObject().Turned(z: -3.5f).With(new TweenLocalRotate
        {
            rotation = new Vector3(0, 0, 7),
            duration = Tempo.Beat,
            loopType = LoopType.Yoyo,
            ease = Ease.InOutSine,
            coordinadoConTimeScaleActual = true,
        }),
        new SceneObject().With(new TweenLocalRotate { duration = 9 }),
        new SceneObject().With(new TweenLocalRotate { rotation = new Vector3(0, 0, 360), duration = 14 }),
        new SceneObject().With(new TweenLocalShake { strength = new Vector3(0.03f, 0.05f, 0.03f) })).Add(new Movers());

    /// <summary>With the reduced sensory load only the slow turns go on.</summary>
    public Matrix4x4 PoseOf(Movement movement) =>
        _calm && movement is not (Movement.Spin or Movement.Wheel) ? Matrix4x4.Identity
            : Object.Children[(int)movement].WorldMatrix;

    protected override void OnFrame() =>
        _calm = Settings.IsCalm;
}
