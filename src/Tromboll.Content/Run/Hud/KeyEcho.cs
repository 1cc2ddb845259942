namespace Tromboll.Content.Run.Hud;

/// <summary>Makes its button dip whenever a key or the gamepad sends that button's action.</summary>
public sealed class KeyEcho(InGameButtonType action) : Component
{
    protected override void OnFirstFrame() =>
        World.Scenes.FindTagged<TeamControls>(Tags.CharacterController)?.Pressed.Subscribe(this, pressed =>
        {
            if (pressed == action) Object.Scaled(0.8f).TweenScale(1, 0.25).Eased(Ease.OutBack);
        });
}
