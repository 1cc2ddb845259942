namespace Tromboll.Game.Run.Hud;

/// <summary>The five buttons of a run. Left and right are the player's, as seen on the screen.</summary>
public sealed record HudButtons(Button Left, Button Down, Button Right, Button Swap, Button Ability)
{
    public IReadOnlyList<Button> All => [Left, Down, Right, Swap, Ability];

    /// <summary>Sets a flag of every button's animator.</summary>
    public void SetBool(string name, bool value)
    {
        foreach (var button in All) button.Get<Animator>().SetBool(name, value);
    }
}
