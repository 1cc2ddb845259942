using Tromboll.Game.Run.Abilities.Effects;

namespace Tromboll.Game.Run.Abilities;

/// <summary>Fires abilities by name. It rides on the leader's cell, and makes each effect when it is first needed.</summary>
public sealed class AbilitiesController : LevelComponent
{
    private readonly Dictionary<LastAbility, AbilityEffect> _effects = [];

    /// <summary>The abilities, by the short names that the table of characters gives them.</summary>
    public enum LastAbility
    {
        None,
        AddToMinionsTromboll,
        Invulnerability,
        Magnet,
        ParalyzeMinions,
        SwapCoinsForLives,
        MagicMultiplierGold,
        MagicMultiplierCharacterCard,
        MagicMultiplierConfetti,
        Boomerang,
        DisableSpikes,
        CoolDownAccelerator,
        HealingEffect,
    }

    public required IReadOnlyDictionary<LastAbility, Template> EffectPrefabs { get; init; }

    public LastAbility lastAbility { get; private set; }

    /// <summary>The ability of a short name; <see cref="LastAbility.None"/> when there is none.</summary>
    public static LastAbility Named(string abilityShortName) =>
        Enum.IsDefined(typeof(LastAbility), abilityShortName) ? Enum.Parse<LastAbility>(abilityShortName) : LastAbility.None;

    /// <summary>Beats, counts and multipliers are whole numbers: a value of 2.9 gives 2.</summary>
    public void Ability(string AbilityShortName, float AbilityPowerValue1, float AbilityPowerValue2)
    {
        var ability = Named(AbilityShortName);
        if (ability == LastAbility.None) return;

        if (!_effects.TryGetValue(ability, out var effect))
            _effects[ability] = effect = EffectPrefabs[ability].Create(Object).Get<AbilityEffect>();
        effect.Activate(AbilityPowerValue1, (int)AbilityPowerValue2);
        lastAbility = ability;
    }

    /// <summary>Tells the last ability that its owner no longer leads, or that the photo game has begun.</summary>
    public void TurnOffCurrentAbility() => _effects.GetValueOrDefault(lastAbility)?.TurnOff();
}
