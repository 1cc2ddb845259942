namespace Tromboll.Game.Frame.Bootstrap;

/// <summary>Puts the sprite at an address on its own object's sprite renderer when the scene starts.</summary>
public class AddressableSpriteLoaderByAdress(string newSpriteAddress) : Component
{
    protected sealed override void OnFirstFrame() => World.Assets.Load<Sprite>(newSpriteAddress).WhenDone(this, load =>
    {
        if (load.Result is { } sprite) Get<SpriteRenderer>().Sprite = sprite;
        else Log.Error("Sprite load failed.");
    });
}
