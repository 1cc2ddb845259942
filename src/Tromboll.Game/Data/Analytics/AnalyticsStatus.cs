namespace Tromboll.Game.Data.Analytics;

/// <summary>The first-time milestones that the player has passed.</summary>
[Serializable]
public sealed class AnalyticsStatus
{
#pragma warning disable CS0414, IDE0052 // Saved, not read.
    private bool Ftue1Done, Ftue2Done, Ftue3Done, Ftue4Done, Ftue5Done, Ftue6Done, Ftue7Done, Ftue8Done;
#pragma warning restore CS0414, IDE0052

    public void Ftue1Performed() => Ftue1Done = true;
    public void Ftue2Performed() => Ftue2Done = true;
    public void Ftue3Performed() => Ftue3Done = true;
    public void Ftue4Performed() => Ftue4Done = true;
    public void Ftue5Performed() => Ftue5Done = true;
    public void Ftue6Performed() => Ftue6Done = true;
    public void Ftue7Performed() => Ftue7Done = true;
    public void Ftue8Performed() => Ftue8Done = true;
}
