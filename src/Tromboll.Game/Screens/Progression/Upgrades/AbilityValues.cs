namespace Tromboll.Game.Screens.Progression.Upgrades;

/// <summary>The rows of an ability's values: its one or two powers and its cool-down.</summary>
public sealed record AbilityValues(AbilityValueRow Power1, AbilityValueRow Power2, AbilityValueRow Cooldown)
{
    /// <summary>Shows the values of a rank, each with the step from the character's present rank to its next.</summary>
    public void Show(CharacterProgress character, CharacterRank shown)
    {
        var (model, now, next) = (character.Model, character.CurrentRank, character.NextRank ?? character.CurrentRank);
        Fill(Power1, model.AbilityPowerType1, model.AbilityPowerType1Name, model.AbilityPowerType1Unit,
            rank => rank.AbilityPowerValue1);
        Fill(Cooldown, "Cooldown", model.AbilityCooldownName, model.AbilityCooldownUnit, rank => rank.AbilityCooldown);

        Power2.Object.Active = !string.IsNullOrEmpty(model.AbilityPowerType2);
        if (!Power2.Object.Active) return;

        Fill(Power2, model.AbilityPowerType2, model.AbilityPowerType2Name, model.AbilityPowerType2Unit,
            rank => rank.AbilityPowerValue2);

        void Fill(AbilityValueRow row, string type, string name, string units, Func<CharacterRank, float> valueOf) =>
            row.Show(type, name, units, valueOf(shown), valueOf(next) - valueOf(now));
    }
}
