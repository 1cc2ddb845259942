namespace Tromboll.Engine.Animation;

/// <summary>A way from one state, or from any when <paramref name="From"/> is null, to another.</summary>
internal sealed record AnimatorTransition(AnimatorState? From, AnimatorState To, Func<bool> Condition, bool WaitsForEnd)
{
    /// <summary>The trigger that taking it uses up. Only such a transition restarts the state that is playing.</summary>
    public AnimatorParameter? Trigger { get; init; }
}
