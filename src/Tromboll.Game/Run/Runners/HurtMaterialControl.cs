namespace Tromboll.Game.Run.Runners;

/// <summary>Flashes a part of a runner in another material when it is hit.</summary>
public sealed class HurtMaterialControl : Component
{
    private Material[]? _normalMaterials;

    public required Material hurtMaterial { get; init; }

    /// <summary>A hit during the flash makes it last until some seconds after that hit.</summary>
    public void ShowHurt(float seconds)
    {
        var renderer = Get<MeshRenderer>();
        _normalMaterials ??= renderer.Materials;
        renderer.Material = hurtMaterial;

        this.KillTweens();
        After(seconds, () => (renderer.Materials, _normalMaterials) = (_normalMaterials, null));
    }
}
