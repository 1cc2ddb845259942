namespace Tromboll.Game.Frame.Bootstrap;

/// <summary>Loads a sprite by reference, which in this engine is its address.</summary>
public sealed class AddressableSpriteLoader(string newSprite) : AddressableSpriteLoaderByAdress(newSprite);
