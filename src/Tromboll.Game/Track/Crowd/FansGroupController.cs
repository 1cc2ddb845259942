namespace Tromboll.Game.Track.Crowd;

/// <summary>
/// One row of fans on one side. Once it is the hindmost it jumps to the front of the crowd, so a hundred groups line the
/// whole song. On a row of a character zone it wears that character's colour and holds up its face.
/// </summary>
public sealed class FansGroupController : Component
{
    /// <summary>How the name of a T-shirt's material begins.</summary>
    public const string TshirtName = "FansTshir";

    private Material[] _materials = [];
    private (Material tshirtMaterial, Color originalColor)[] _fansTshirtMaterials = [];
    private WaypointController _waypointController = null!;
    private CharacterZoneController? _characterZoneController;
    private int _yRotate;
    private int _numRowsWithFans;

    /// <summary>Its children turn from the track toward the camera, which is ahead on either side.</summary>
    public required SceneObject fansGroup { get; init; }

    public required SceneObject characterBanner { get; init; }

    public SpriteRenderer? characterSpriteRendererA { get; init; }

    public SpriteRenderer? characterSpriteRendererB { get; init; }

    /// <summary>The share of the way from facing the track to facing the camera.</summary>
    public float TurnToCamera { get; init; } = 0.7f;

    /// <summary>Its lane and row.</summary>
    public Vector2Int Cell { get; private set; }

    public int CharacterId { get; private set; } = CharacterZoneController.Nobody;

    public void StartFansGroupController(
        int carril, int indexPos, int yRotate, int numRowsWithFans, WaypointController waypointController,
        int beatsToStartChangePosition)
    {
        (_yRotate, _waypointController, _numRowsWithFans) = (yRotate, waypointController, numRowsWithFans);
        foreach (var member in fansGroup.Children) member.LocalRotation *= Rotations.Yaw(-yRotate * TurnToCamera);
        StandOn(new Vector2Int(carril, indexPos));
        StartChangePosition(beatsToStartChangePosition);
    }

    /// <summary>Call it on a beat: the fans land on that one and on every one after it.</summary>
    public void UpdateFansTempo(float nuevoTimeScaleActual)
    {
        foreach (var material in _materials)
            (material.AnimationVelocity, material.AnimationStart) = (nuevoTimeScaleActual, Time.Now);
    }

    protected override void OnCreated()
    {
        _materials = [.. Object.AllInTree<MeshRenderer>().SelectMany(renderer => renderer.Materials)];
        _fansTshirtMaterials = GetFansTshirtMaterials();
        HideCharacterZoneBanner();
    }

    protected override void OnFirstFrame()
    {
        _characterZoneController = Object.FindInParents<CharacterZoneController>();
        if (_characterZoneController is null) Log.Error($"{Object.Name} *** ERROR *** 'CharacterZoneController' not found");
    }

    private (Material, Color)[] GetFansTshirtMaterials() =>
        [.. _materials.Where(look => look.Name.StartsWith(TshirtName, StringComparison.Ordinal)).Select(look => (look, look.Tint))];

    /// <summary>From the given beat on, the group jumps over the whole crowd each time the team has passed it.</summary>
    private void StartChangePosition(int beatsToStartChangePosition) => NewSequence().Call(ChangePosition)
        .Wait(Tempo.Beats(_numRowsWithFans)).Looped().Delayed(Tempo.Beats(beatsToStartChangePosition)).OnTempo();

    private void ChangePosition() => StandOn(Cell with { Y = Cell.Y + _numRowsWithFans });

    private void StandOn(Vector2Int cell)
    {
        Cell = cell;
        var (position, rotation) = _waypointController.WorldWaypoint(cell.X, cell.Y);
        (Object.Position, Object.Rotation) = (position, rotation * Rotations.Yaw(_yRotate));
        CheckCharacterZone();
    }

    private void CheckCharacterZone()
    {
        CharacterId = _characterZoneController?.GetCharacterId(Cell.Y) ?? CharacterZoneController.Nobody;
        if (CharacterId == CharacterZoneController.Nobody)
        {
            ApplyOriginalTshirtColor();
            HideCharacterZoneBanner();
        }
        else
        {
            ApplyCharacterZoneColor();
            ApplyCharacterZoneBanner();
        }
    }

    private void ApplyOriginalTshirtColor()
    {
        foreach (var (material, originalColor) in _fansTshirtMaterials) material.Tint = originalColor;
    }

    private void ApplyCharacterZoneColor()
    {
        var color = ModelData.GetCharacterModel(CharacterId)?.OwnColor;
        foreach (var (material, originalColor) in _fansTshirtMaterials) material.Tint = color ?? originalColor;
    }

    private void ApplyCharacterZoneBanner()
    {
        characterBanner.Active = true;
        var poster = CharacterZoneStartController.PosterOf(CharacterId);
        characterSpriteRendererA?.Sprite = poster;
        characterSpriteRendererB?.Sprite = poster;
    }

    private void HideCharacterZoneBanner() => characterBanner.Active = false;
}
