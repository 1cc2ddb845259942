/*
 * The property names, spelled as they are, become the JSON keys, so renaming one changes the
 * payload. Checkpoint 3 with only a name sends just checkpointNumber and checkpointName.
 */
namespace Tromboll.Game.Platform.Telemetry;

/// <summary>The player passed a milestone of the game.</summary>
public sealed class ProgressCheckpointComplete(
    double checkpointNumber, string? checkpointName, string? checkpointType, string? checkpointDesc)
    : InGameEvent("game.inGame.ProgressCheckpointComplete")
{
    public double checkpointNumber { get; } = checkpointNumber;
    public string? checkpointName { get; } = checkpointName;
    public string? checkpointType { get; } = checkpointType;
    public string? checkpointDesc { get; set; } = checkpointDesc;
}
