using System.Globalization;

namespace Tromboll.Game.Screens.Progression.Upgrades;

/// <summary>One of an ability's values, with the change that a rank brings.</summary>
public sealed class AbilityValueRow : Component
{
    /// <summary>A change up to this size is not worth showing.</summary>
    private const double SmallChange = 0.1;

    public required Image Icon;
    public required Label Name, Value, Increase, Units;

    /// <param name="type">What the value measures, such as "Duration".</param>
    public void Show(string type, string name, string units, float value, float change)
    {
        Icon.Sprite = World.Assets.Find<Sprite>($"AbilityUpgradeIcons[AbilityUpgradeIcons_{type}]");
        (Name.Text, Units.Text) = (name, units);
        Value.Text = (type == "Multiplier" ? "x" : "") + Format(value);
        Increase.Text = $"({(change < 0 ? "" : "+")}{Format(change)})";
        Increase.Active = Math.Abs(change) > SmallChange;
    }

    private static string Format(float number) =>
        string.Format(CultureInfo.InvariantCulture, Constants.DefaultFloatFormatter, number);
}
