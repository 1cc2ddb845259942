namespace Tromboll.Game.Screens.Options;

/// <summary>A character on the profile: its face once it is unlocked, and until then a placeholder.</summary>
public sealed class CharacterBadgeScript : Component
{
    /// <summary>The placeholder.</summary>
    public required Widget characterIcon;

    /// <summary>What receives the face.</summary>
    public required Image characterIcon2;

    public void SetUpBadge(CharacterProgress progress)
    {
        characterIcon2.Sprite = progress.Unlocked ? progress.Model.Face : null;
        characterIcon.Active = characterIcon2.Sprite is null;
    }
}
