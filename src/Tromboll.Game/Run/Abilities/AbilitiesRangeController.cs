namespace Tromboll.Game.Run.Abilities;

/// <summary>Shows how far the leader's ability reaches, whenever it is ready.</summary>
public sealed class AbilitiesRangeController : Component
{
    private const string RangePower = "Range";

    private CharacterProgress? _characterProgress;
    private bool _abilityAvailable;

    /// <summary>Indicators that reach one cell at a scale of 1.</summary>
    public required IReadOnlyDictionary<AbilitiesController.LastAbility, Template> RangePrefabs { get; init; }

    public required Template genericAbilityRangePrefab { get; init; }

    /// <summary>Null until it has been set up.</summary>
    public SceneObject? Indicator { get; private set; }

    public void SetAbilityRange(CharacterProgress characterProgress)
    {
        var (model, rank) = (characterProgress.Model, characterProgress.CurrentRank);
        if (!RangePrefabs.TryGetValue(AbilitiesController.Named(model.AbilityShortName), out var template))
        {
            Log.Warning("*** ERROR *** AbilitiesRangeController no tiene ningun indicador especifico para "
                + $"'{model.AbilityShortName}' Se implementa uno generico.");
            template = genericAbilityRangePrefab;
        }

        _characterProgress = characterProgress;
        Indicator = Object.AddChild(template.Build().Inactive());
        var range = model.AbilityPowerType2 == RangePower ? rank.AbilityPowerValue2
            : model.AbilityPowerType1 == RangePower ? rank.AbilityPowerValue1
            : 0;
        if (range > 0) Indicator.LocalScale = Indicator.LocalScale with { X = range, Z = range };
    }

    public void AbilityAvailable(bool available) => _abilityAvailable = available;

    // Late, because the cool-downs advance in a frame hook.
    protected override void OnLateFrame() =>
        Indicator?.Active = _abilityAvailable && _characterProgress is { CoolDownTimer.IsEnabed: false };
}
