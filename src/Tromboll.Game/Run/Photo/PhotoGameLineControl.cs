namespace Tromboll.Game.Run.Photo;

/// <summary>A line across the track that the leader can touch only once.</summary>
public sealed class PhotoGameLineControl : Component
{
    protected override void OnContact(Trigger other)
    {
        if (other.Tag == Tags.CharacterCollider) Get<BoxTrigger>().Enabled = false;
    }
}
