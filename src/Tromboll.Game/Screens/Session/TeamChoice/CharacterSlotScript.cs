/*
 * Presents one team member in a slot made by CharacterSelectScript.NewSlot, which calls
 * SetupCharacter right after creating it.
 */
namespace Tromboll.Game.Screens.Session.TeamChoice;

/// <summary>A filled place in the team: the character's model and, on request, its ability.</summary>
public sealed class CharacterSlotScript : Component
{
    public required SceneObject CharacterContainer, AbilityInfo;
    public required Label characterName, abilityName, abilityDesc;
    public required Image abilityIcon;

    /// <summary>
    /// The screen's SlotIds reads the team from here, so it must be set before the slot joins the
    /// screen's list.
    /// </summary>
    public CharacterProgress CharacterProgress { get; private set; } = null!;

    public void SetupCharacter(CharacterProgress character, CharacterSelectScript screen)
    {
        CharacterProgress = character;
        // The models belong to the screen, so slots need no array of their own.
        screen.CharacterPrefabsTemp.Dress(character, CharacterContainer);
        characterName.Text = character.Model.CharacterFullName;
        abilityName.Text = character.Model.AbilityFullName;
        abilityDesc.Text = character.Model.AbilityDesc;
        abilityIcon.Sprite = character.Model.AbilityIcon;
    }
}
