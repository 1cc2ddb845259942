/*
 * Pairs an effect's kind with the action that plays it.
 */
namespace Tromboll.Game.Track.Stage;

/// <summary>Says which kind of stage effect its object is.</summary>
public sealed class IntenseVisualFeedbackType : Component
{
    public enum VisualFeedbackType
    {
        BorderLow,
        BorderHi,
        FloorLights,
        ColoredDustFountain,
        Ballons,
        Serpentines,
        LaserForms,
        Fireworks,
        MirrorBallLights,
        FloorLightsTrails,
    }

    public required VisualFeedbackType visualFeedbackType { get; init; }

    /// <summary>
    /// The StageEffect is looked up during this call, and the returned delegate stays bound to it;
    /// an undefined kind gives an action that only logs.
    /// </summary>
    public Action GetActionVisualFeedback() => Enum.IsDefined(visualFeedbackType)
        ? Get<StageEffect>().PlayBeat
        : () => Log.Error($"*** ERROR *** VisualFeedbackType no contemplado:{visualFeedbackType}");
}
