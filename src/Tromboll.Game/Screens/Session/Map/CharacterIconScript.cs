/*
 * Fills one icon from a character's progress and greys it when no health is left.
 */
namespace Tromboll.Game.Screens.Session.Map;

/// <summary>A team member's face and health in the map's team strip.</summary>
public sealed class CharacterIconScript : Component
{
    private static readonly Color Down = new(0.5f, 0.5f, 0.5f);

    public required Image CharacterIcon, Background, remainingHealth, healthBackground;

    public void SetupCharacter(CharacterProgress character)
    {
        CharacterIcon.Sprite = character.Model.Face;
        // A model without a colour of its own keeps the background as it is.
        Background.Color = character.Model.OwnColor ?? Background.Color;

        var health = character.GetCurrentLivePointsPercent();
        remainingHealth.ShowHealth(health);
        // Must follow the background assignment, or the character's own colour would cover the
        // grey.
        if (health <= 0) CharacterIcon.Color = Background.Color = healthBackground.Color = Down;
    }
}
