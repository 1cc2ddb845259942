namespace Tromboll.Content.Props.Motion;

/// <summary>Destroys an effect once it has played.</summary>
internal sealed class ShortLived(double seconds) : Component
{
    protected override void OnCreated() => Object.DestroyAfter(seconds);
}
