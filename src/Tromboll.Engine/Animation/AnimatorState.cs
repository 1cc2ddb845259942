namespace Tromboll.Engine.Animation;

/// <summary>A slot of an animator: the clip in it and the parameter that gives its speed.</summary>
internal sealed class AnimatorState(string name, AnimationClip clip, AnimatorParameter speed, bool inStep)
{
    public string Name => name;

    public AnimationClip Clip { get; set; } = clip;

    public AnimatorParameter Speed => speed;

    /// <summary>Whether it is joined where it would be had it always played, instead of from its start.</summary>
    public bool InStep => inStep;
}
