namespace Tromboll.Game.Frame.Bootstrap;

/// <summary>Loads one sprite of an atlas.</summary>
public sealed class AddressableSpriteLoaderByAdressAtlas(string spriteAtlasAddress, string atlasedSpriteName)
    : AddressableSpriteLoaderByAdress($"{spriteAtlasAddress}[{atlasedSpriteName}]");
