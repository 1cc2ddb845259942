namespace Tromboll.Game.Frame;

/// <summary>
/// The curtain behind which screens change: the old screen covers itself and loads the next, which uncovers itself when it is
/// set up. It runs on real time, so it works in a pause.
/// </summary>
public sealed class TransitionsController : Component
{
    /// <summary>Seconds from the start of a covering or an uncovering to its callback.</summary>
    public double AnimationDuration = 0.4;

    /// <summary>The curtains to choose from.</summary>
    public required int[] TransitionsId;

    private Routine? _covering;
    private bool _animationInProgress;
    private int _currentTransitionId = -1;

    /// <summary>True from the start of a covering to the start of the next uncovering.</summary>
    public bool IsShut { get; private set; }

    /// <summary>True from the start of a covering to the end of the next uncovering.</summary>
    public bool BlocksInput { get; private set; }

    /// <summary>Counts the coverings, so that an uncovering can tell whether it is still the latest word.</summary>
    public int Coverings { get; private set; }

    private static TransitionsController Hub => GameManager.Instance.TransitionsController;

    /// <summary>Covers the screen, then calls back. Ignored while a covering is under way.</summary>
    public static void TransitionIn(Action callback) => Hub.NewTransitionIn(callback);

    /// <summary>Uncovers the screen, then calls back. Ignored while a covering is under way.</summary>
    public static void TransitionOut(Action? callback = null) => Hub.NewTransitionOut(callback);

    /// <summary>Takes the curtain away at once, whatever it was doing: for the start and for a reset.</summary>
    public static void TransitionOutDefault() => Hub.NewTransitionOutDefault();

    public void NewTransitionIn(Action callback)
    {
        if (_animationInProgress) return;

        (_animationInProgress, IsShut, BlocksInput) = (true, true, true);
        Coverings++;
        ChooseTransition();
        _covering = StartRoutine(Cover(callback));
    }

    public void NewTransitionOut(Action? callback = null)
    {
        if (_animationInProgress) return;

        IsShut = false;
        StartRoutine(Uncover(callback, Coverings));
    }

    public void NewTransitionOutDefault()
    {
        // What the covering was to load belongs to the game that has just been dropped.
        _covering?.Stop();
        (_animationInProgress, IsShut, BlocksInput) = (false, false, false);
    }

    protected override void OnFirstFrame()
    {
        if (Coverings == 0) NewTransitionOutDefault();
    }

    /// <summary>Any curtain but the last one, unless there is no other.</summary>
    private void ChooseTransition()
    {
        var others = Array.FindAll(TransitionsId, id => id != _currentTransitionId);
        if (others.Length > 0) _currentTransitionId = World.Random.Pick(others);
    }

    private IEnumerable<Wait> Cover(Action callback)
    {
        var covering = Coverings;
        yield return Wait.RealSeconds(AnimationDuration);

        var succeeded = Try(callback);
        if (covering != Coverings) yield break;

        _animationInProgress = false;
        if (!succeeded) NewTransitionOut();
    }

    private IEnumerable<Wait> Uncover(Action? callback, int covering)
    {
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
