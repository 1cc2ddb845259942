namespace Tromboll.Game.Screens.Pause;

/// <summary>The tips of the pause menu. They turn by themselves, and wait afresh whenever the player turns one.</summary>
public sealed class TipPages : Component
{
    private float _tipTabTimer;

    public required PageView tipsSnapScroll;

    /// <summary>In real seconds.</summary>
    public required float tipShowingTime;

    protected override void OnCreated() => tipsSnapScroll.PageChanged.Subscribe(this, _ => TipPageFlipped());

    protected override void OnEnabled() => Show(0, atOnce: true);

    protected override void OnFrame()
    {
        _tipTabTimer += Time.UnscaledDelta;
        if (_tipTabTimer < tipShowingTime) return;

        Log.Warning("Next page");
        Show((tipsSnapScroll.Page + 1) % tipsSnapScroll.PageCount, atOnce: false);
    }

    private void TipPageFlipped()
    {
        SoundFxManager.PlayMenuSound(MenuFxType.Button);
        _tipTabTimer = 0;
    }

    private void Show(int page, bool atOnce)
    {
        tipsSnapScroll.GoTo(page, atOnce, notify: false);
        _tipTabTimer = 0;
    }
}
