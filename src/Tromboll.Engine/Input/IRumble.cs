namespace Tromboll.Engine.Input;

/// <summary>The motors of the gamepad in use. A host supplies it as <c>World.Input.Rumble</c>.</summary>
public interface IRumble
{
    /// <summary>Whether a gamepad with motors is connected right now.</summary>
    bool IsSupported { get; }

    /// <summary>Runs the heavy and the light motor, each at 0 to 1, in place of whatever they were doing.</summary>
    void Play(float heavy, float light, double seconds);
}
