using System.Globalization;

namespace Tromboll.Game.Data.Models;

/// <summary>A playable character as designed: its ability, its colour and how it is unlocked.</summary>
public sealed class CharacterModel
{
    public int CharacterId;

    /// <summary>The level at which the character's padlocks are opened.</summary>
    public int UnlockedAtLevelId;

    /// <summary>The key of the character's texts and pictures.</summary>
    public string CharacterShortName = "";

    public string ClassType = "";
    public string AbilityShortName = "";

    /// <summary>What the ability's first value measures, such as "Duration" or "Range".</summary>
    public string AbilityPowerType1 = "";

    /// <summary>What the ability's second value measures; empty when it has only one.</summary>
    public string AbilityPowerType2 = "";

    /// <summary>Hexadecimal RGB digits, without the "#".</summary>
    public string CharacterColor = "";

    public string NativeWorld = "";

    /// <summary>The score that opens each padlock, separated by ";".</summary>
    public string PointsToUnlock = "";

    public bool Enabled;

    /// <summary>A new player has the character from the start.</summary>
    public bool InitialFriend;

    /// <summary>Null when <see cref="CharacterColor"/> is no colour.</summary>
    public Color? OwnColor =>
        uint.TryParse(CharacterColor, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb) ? Color.Hex(rgb) : null;

    public string CharacterFullName => I18nManager.t("CharacterName" + CharacterShortName);
    public string NativeWorldName => I18nManager.t("WorldName" + NativeWorld);
    public string AbilityFullName => I18nManager.t("AbilityName" + AbilityShortName);
    public string AbilityDesc => I18nManager.t("AbilityDesc" + AbilityShortName);
    public string AbilityPowerType1Name => I18nManager.t("AbilityPowerName" + AbilityPowerType1);
    public string AbilityPowerType2Name => I18nManager.t("AbilityPowerName" + AbilityPowerType2);
    public string AbilityPowerType1Unit => UnitOf(AbilityPowerType1);
    public string AbilityPowerType2Unit => UnitOf(AbilityPowerType2);
    public string AbilityCooldownName => I18nManager.t("AbilityPowerNameCooldown");
    public string AbilityCooldownUnit => I18nManager.t("AbilityPowerUnit");

    /// <summary>The score that opens each padlock, in order.</summary>
    public int[] GetPointsToUnlock() => Array.ConvertAll(PointsToUnlock.Split(';'), TableText.ParseInt);

    private static string UnitOf(string powerType) => powerType is "Duration" or "Range" ? I18nManager.t("AbilityPowerUnit") : "";
}
