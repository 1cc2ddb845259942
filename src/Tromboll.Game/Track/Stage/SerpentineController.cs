namespace Tromboll.Game.Track.Stage;

/// <summary>Puts a streamer away when its animation has ended.</summary>
public sealed class SerpentineController : Component
{
    public void HideSerpentine() => Object.Active = false;
}
