namespace Tromboll.Game.Screens.Cosmetics;

/// <summary>Sits on the root of every character model and names the animator of its body.</summary>
public sealed class CharacterPrefabAnimator : Component
{
    /// <summary>Its trigger "success" makes the model celebrate, and its bool "isDepressed" makes it hang its head.</summary>
    public required Animator characterAnimator;
}
