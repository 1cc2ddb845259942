namespace Tromboll.Game.Data.Models;

/// <summary>Something that a character can wear.</summary>
public sealed class CosmeticsModel
{
    public const string HeadClass = "Head";
    public const string BodyClass = "Body";

    public string CosmeticID = "";

    /// <summary>The short name of the character that wears it.</summary>
    public string Character = "";

    /// <summary>The slot: <see cref="HeadClass"/> or <see cref="BodyClass"/>.</summary>
    public string Class = "";

    /// <summary>How it is put on: "Skinned", "Rigged", "Texture" or "None".</summary>
    public string Type = "";

    // The parts of the character's model that it switches on or dresses.
    public string ComponentName = "";
    public string PrefabName = "";
    public string MeshName = "";
    public string RootBone = "";
    public string Material = "";
    public string Texture = "";
    public string AdditionalComponent = "";
    public string AdditionalMaterial = "";
    public string AdditionalTexture = "";

    /// <summary>The character starts out wearing it.</summary>
    public bool IsDefault;

    /// <summary>The slot's default item stays visible under this one.</summary>
    public bool NeedsDefault;

    /// <summary>In coins; 0 for a cosmetic that only a challenge gives.</summary>
    public int Price;

    public override string ToString() => $"{CosmeticID}: " + string.Join(", ",
        Character, Class, Type, IsDefault, NeedsDefault, ComponentName, PrefabName, MeshName, RootBone, Material, Texture,
        AdditionalComponent, AdditionalMaterial, AdditionalTexture, Price);
}
