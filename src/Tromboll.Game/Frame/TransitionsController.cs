namespace Tromboll.Game.Frame;

/// <summary>
/// The curtain behind which screens change: the old screen covers itself and loads the next, which uncovers itself when it is
/// set up. It runs on real time, so it works in a pause.
/// </summary>
public sealed class TransitionsController : Component
{
    /// <summary>The animator's state with no curtain in sight.</summary>
    public const string DefaultState = "NewTransitionOut-default";

    /// <summary>Covers the whole screen, unseen, and keeps the player from what is under the curtain.</summary>
    public required Widget BlockImage;
    public required Animator NewTransitionAnimator;
    public required Label LoadingText;

    /// <summary>The curtains to choose from; each has an <see cref="InState"/> and an <see cref="OutState"/>.</summary>
    public required int[] TransitionsId;

    /// <summary>Seconds from the start of a covering or an uncovering to its callback.</summary>
    public double AnimationDuration = 0.4;

    private Routine? _covering;
    private bool _animationInProgress;
    private int _currentTransitionId = -1;

    /// <summary>True from the start of a covering to the start of the next uncovering. Keys reach no control meanwhile.</summary>
    public bool IsShut { get => BlockImage.IsModal; private set => BlockImage.IsModal = value; }

    /// <summary>
    /// True from the start of a covering to the end of the next uncovering. The pointer reaches nothing meanwhile.
    /// </summary>
    public bool BlocksInput { get => BlockImage.BlocksPointer; private set => BlockImage.BlocksPointer = value; }

    /// <summary>Counts the coverings, so that an uncovering can tell whether it is still the latest word.</summary>
    public int Coverings { get; private set; }

    private static TransitionsController Hub => GameManager.Instance.TransitionsController;

    public static string InState(int id) => FormattableString.Invariant($"NewTransitionIn-{id}");

    public static string OutState(int id) => FormattableString.Invariant($"NewTransitionOut-{id}");

    /// <summary>Covers the screen, then calls back. Ignored while a covering is under way.</summary>
    public static void TransitionIn(Action callback) => Hub.NewTransitionIn(callback);

    /// <summary>Uncovers the screen, then calls back. Ignored while a covering is under way.</summary>
    public static void TransitionOut(Action? callback = null) => Hub.NewTransitionOut(callback);

    /// <summary>Takes the curtain away at once, whatever it was doing, as a reset needs.</summary>
    public static void TransitionOutDefault() => Hub.NewTransitionOutDefault();

    public void NewTransitionIn(Action callback)
    {
        if (_animationInProgress) return;

        LoadingText.Text = I18nManager.t("LoadingKey");
        HapticController.SelectionChange();
        (_animationInProgress, IsShut, BlocksInput) = (true, true, true);
        Coverings++;
        ChooseTransition();
        NewTransitionAnimator.Play(InState(_currentTransitionId));
        _covering = StartRoutine(Cover(callback, Coverings));
    }

    public void NewTransitionOut(Action? callback = null)
    {
        if (!_animationInProgress) StartRoutine(Uncover(callback, Coverings));
    }

    public void NewTransitionOutDefault()
    {
        // What the covering was to load belongs to the game that has just been dropped.
        _covering?.Stop();
        (_animationInProgress, IsShut, BlocksInput) = (false, false, false);
        NewTransitionAnimator.Play(DefaultState);
    }

    /// <summary>Any curtain but the last one, unless there is no other.</summary>
    private void ChooseTransition()
    {
        var others = Array.FindAll(TransitionsId, id => id != _currentTransitionId);
        if (others.Length > 0) _currentTransitionId = World.Random.Pick(others);
    }

    private IEnumerable<Wait> Cover(Action callback, int covering)
    {
        yield return Wait.RealSeconds(AnimationDuration);

        var succeeded = Try(callback);
        if (covering != Coverings) yield break;

        _animationInProgress = false;
        if (!succeeded) NewTransitionOut();
    }

    private IEnumerable<Wait> Uncover(Action? callback, int covering)
    {
        // A curtain that is open already must not flash shut in order to open.
        if (IsShut)
        {
            IsShut = false;

            // The frame that builds and first draws a screen is a long one; starting in it would skip most of the opening.
            yield return Wait.NextFrame;
            if (covering == Coverings && BlocksInput) NewTransitionAnimator.Play(OutState(_currentTransitionId));
        }

        yield return Wait.RealSeconds(AnimationDuration);
        Try(callback);
        if (covering == Coverings) BlocksInput = false;
    }

    private static bool Try(Action? callback)
    {
        try
        {
            callback?.Invoke();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return false;
        }
    }
}
