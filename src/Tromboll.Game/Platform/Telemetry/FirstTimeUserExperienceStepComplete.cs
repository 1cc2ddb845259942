namespace Tromboll.Game.Platform.Telemetry;

/// <summary>The player finished one step of the introduction.</summary>
public sealed class FirstTimeUserExperienceStepComplete(double stepNumber, string? stepName, string? stepDesc)
    : InGameEvent("game.inGame.FTUEStepComplete")
{
    public double stepNumber { get; } = stepNumber;
    public string? stepName { get; } = stepName;
    public string? stepDesc { get; set; } = stepDesc;
}
