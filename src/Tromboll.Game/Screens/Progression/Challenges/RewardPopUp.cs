using Tromboll.Game.Frame.Screens;

namespace Tromboll.Game.Screens.Progression.Challenges;

/// <summary>What the pop-ups of a claim share: they close once, by their button or on Cancel, and then go on once.</summary>
public abstract class RewardPopUp : ScreenScript, IRewardPopUp
{
    /// <summary>Leaves when its bool "Close" is set, and then calls <see cref="RewardExitAnimationFinished"/>.</summary>
    public required Animator popUpAnimator;
    public required Button continueButton;

    private Action? _callback;

    public abstract bool IsOpen { get; }

    public void Continue()
    {
        if (!IsListening || !continueButton.ActiveInHierarchy) return;

        Input.Unbind();
        SoundFxManager.PlayMenuSound(MenuFxType.Button);
        popUpAnimator.SetBool("Close", true);
    }

    public void RewardExitAnimationFinished()
    {
        Object.Destroy();
        _callback?.Invoke();
    }

    /// <param name="callback">Runs when the pop-up has gone.</param>
    protected void Present(Action? callback)
    {
        _callback = callback;
        Input.On(Actions.Cancel, Continue);
        Resume();
    }
}
