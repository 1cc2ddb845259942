namespace Tromboll.Game.Screens.Cosmetics;

/// <summary>
/// Dresses a character model in cosmetics, from libraries that the model carries and that are searched by name.
/// </summary>
public sealed class CharacterCosmeticScript : Component
{
    /// <summary>The attachment points for head pieces that come as templates.</summary>
    public required SceneObject[] CustomizablesHead;
    public required SceneObject[] CustomizablesBody;

    /// <summary>Renderers that stay empty unless a head cosmetic fills them.</summary>
    public required MeshRenderer[] AdditionalHeadRenderers;
    public required MeshRenderer[] AdditionalBodyRenderers;

    public required Mesh[] Meshes;
    public required Template[] Prefabs;

    /// <summary>Cosmetics retexture these, so no two models may share one.</summary>
    public required Material[] Materials;
    public required Texture[] Textures;

    private CharacterProgress _characterProgress = null!;

    /// <summary>Dresses the model in what the character's record says it wears.</summary>
    public void SetupCharacter(CharacterProgress characterProgress)
    {
        _characterProgress = characterProgress;
        foreach (var renderer in AdditionalHeadRenderers.Concat(AdditionalBodyRenderers))
            renderer.Object.Active = renderer.Enabled = true;

        Wear(characterProgress.bodyCosmeticEquipped, CosmeticsModel.BodyClass);
        Wear(characterProgress.headCosmeticEquipped, CosmeticsModel.HeadClass);
    }

    /// <param name="save">Records it as worn; otherwise it is only tried on. Saving the progress is left to the caller.</param>
    public void EquipCosmetic(CosmeticProgress cosmeticProgress, bool save)
    {
        var (cosmetic, id) = (cosmeticProgress.Model, cosmeticProgress.CosmeticID);
        if (save && cosmetic.Class == CosmeticsModel.HeadClass) _characterProgress.headCosmeticEquipped = id;
        if (save && cosmetic.Class == CosmeticsModel.BodyClass) _characterProgress.bodyCosmeticEquipped = id;

        EquipDefault(cosmetic);
        if (!cosmetic.IsDefault) Apply(cosmetic);
    }

    /// <summary>A save may name a cosmetic that has left the tables; the default stands in for it.</summary>
    private void Wear(string? cosmeticId, string slot)
    {
        var worn = PlayerStatus.CurrentProgress.GetCosmetic(cosmeticId) ?? DefaultOf(slot);
        if (worn is not null) EquipCosmetic(worn, save: false);
    }

    private CosmeticProgress? DefaultOf(string slot) =>
        PlayerStatus.CurrentProgress.GetDefaultCosmetic(_characterProgress.Model, slot);

    private (SceneObject[] Points, MeshRenderer[] Renderers) PartsOf(string slot) => slot switch
    {
        CosmeticsModel.HeadClass => (CustomizablesHead, AdditionalHeadRenderers),
        CosmeticsModel.BodyClass => (CustomizablesBody, AdditionalBodyRenderers),
        _ => ([], []),
    };

    /// <summary>Takes off whatever is in the slot of a cosmetic that is about to be put on.</summary>
    private void EquipDefault(CosmeticsModel next)
    {
        var (points, renderers) = PartsOf(next.Class);
        foreach (var piece in points.SelectMany(point => point.Children).ToArray()) piece.Destroy();
        foreach (var renderer in renderers) (renderer.Mesh, renderer.Materials) = (null, []);

        if (DefaultOf(next.Class)?.Model is not { } plain) return;

        Apply(plain);
        if (!string.IsNullOrEmpty(plain.ComponentName)) FindRenderer(plain.ComponentName)?.Enabled = next.NeedsDefault;
    }

    private void Apply(CosmeticsModel cosmetic)
    {
        switch (cosmetic.Type)
        {
            case "Skinned": EquipSkinned(cosmetic); break;
            case "Rigged": EquipRigged(cosmetic); break;
            case "Texture": Retexture("", cosmetic.ComponentName, cosmetic.Material, cosmetic.Texture); break;
        }

        if (!string.IsNullOrEmpty(cosmetic.AdditionalComponent))
            Retexture("Additional", cosmetic.AdditionalComponent, cosmetic.AdditionalMaterial, cosmetic.AdditionalTexture);
    }

    /// <summary>
    /// Meshes here are rigid and follow their renderer, which hangs at or under the bone that the record names.
    /// </summary>
    private void EquipSkinned(CosmeticsModel cosmetic)
    {
        var (target, mesh) = (FindRenderer(cosmetic.ComponentName), GetCosmeticMesh(cosmetic.MeshName));
        var (materials, texture) = (GetCosmeticMaterial(cosmetic.Material), GetCosmeticTexture(cosmetic.Texture));
        if (target is null) NotFound("Component", cosmetic.ComponentName);
        else if (mesh is null) NotFound("Mesh", cosmetic.MeshName);
        else if (FindChild(Object, cosmetic.RootBone) is null) NotFound("RootBone", cosmetic.RootBone);
        else if (materials.Length == 0) NotFound("Materials", cosmetic.Material);
        else if (texture is null && !string.IsNullOrEmpty(cosmetic.Texture)) NotFound("Texture", cosmetic.Texture);
        else (target.Mesh, target.Materials, materials[0].Texture) = (mesh, materials, texture ?? materials[0].Texture);
    }

    private void EquipRigged(CosmeticsModel cosmetic)
    {
        var point = cosmetic.Class switch
        {
            CosmeticsModel.HeadClass => GetCustomizablesHead(cosmetic.ComponentName),
            CosmeticsModel.BodyClass => GetCustomizablesBody(cosmetic.ComponentName),
            _ => null,
        };
        var prefab = GetCosmeticPrefab(cosmetic.PrefabName);
        if (point is null) NotFound("Component", cosmetic.ComponentName);
        else if (prefab is null) NotFound("Prefab", cosmetic.PrefabName);
        else prefab.Create(point);
    }

    /// <param name="fields">The start of the names of the record's fields, for the messages.</param>
    private void Retexture(string fields, string component, string materialNames, string textureName)
    {
        var (target, materials, texture) =
            (FindRenderer(component), GetCosmeticMaterial(materialNames), GetCosmeticTexture(textureName));
        if (target is null) NotFound(fields + "Component", component);
        else if (materials.Length == 0) NotFound(fields + "Material", materialNames);
        else if (texture is null) NotFound(fields + "Texture", textureName);
        else (target.Materials, materials[0].Texture) = (materials, texture);
    }

    private Material[] GetCosmeticMaterial(string? names) =>
        [.. (names ?? "").Split(';').Select(name => Array.Find(Materials, one => one.Name == name)).OfType<Material>()];

    private Texture? GetCosmeticTexture(string name) => Array.Find(Textures, one => one.Name == name);

    private Mesh? GetCosmeticMesh(string name) => Array.Find(Meshes, one => one.Name == name);

    private Template? GetCosmeticPrefab(string name) => Array.Find(Prefabs, one => one.Name == name);

    private SceneObject? GetCustomizablesHead(string name) => Array.Find(CustomizablesHead, one => one.Name == name);

    private SceneObject? GetCustomizablesBody(string name) => Array.Find(CustomizablesBody, one => one.Name == name);

    private MeshRenderer? FindRenderer(string name) => FindChild(Object, name)?.Find<MeshRenderer>();

    /// <summary>
    /// Depth first, past what is switched off below the model; a model that is itself hidden can still be dressed.
    /// </summary>
    private static SceneObject? FindChild(SceneObject under, string name) => under.Name == name
        ? under
        : under.Children.Where(child => child is { Active: true, IsAlive: true }).Select(child => FindChild(child, name))
            .FirstOrDefault(found => found is not null);

    private static void NotFound(string what, string name) => Log.Error($"{what} not found: {name}");
}
