using static Tromboll.Game.Services.Input.ControllerLabelController;

namespace Tromboll.Game.Run.Photo;

/// <summary>
/// One photo button: it pops up, then a circle shrinks through its ring. The nearer to the ring at the press, the better.
/// </summary>
public sealed class PhotoButtonScript : Component
{
    public const int Left = 0, Right = 1;

    private const int NearestX = 600, FarthestX = 699, LowestY = -400, HeightSpacing = 100, Heights = 5;
    private const float ReadyDeviation = 300, HotspotGrowth = 1.2f;

    /// <summary>Past the ring the circle shrinks this much faster.</summary>
    private const float SpeedPastRing = 1.5f;

    private const double CirclesLingerSeconds = 0.25, TextSeconds = 3, LastSeconds = 1;

    private PhotoGameController _photoGameController = null!;
    private Sequence _life = null!;
    private double _photoTimeIn;

    /// <summary>The time of <see cref="_life"/> at which the circle is on the ring.</summary>
    private double _onRing;

    public required Button hotspot { get; init; }

    public required Widget targetCircle { get; init; }

    public required Image currentCircle { get; init; }

    public required Color colorOk { get; init; }

    public required Color colorReady { get; init; }

    public required Color colorKo { get; init; }

    /// <summary>The floating score, with an <see cref="XpPositionScript"/>.</summary>
    public required Template XPPositionPrefab { get; init; }

    public required SceneObject cameraIcon { get; init; }

    /// <summary>Takes the camera icon's place on the button that its key would press.</summary>
    public required ControllerLabelController controllerLabel { get; init; }

    /// <summary>Has a trigger for each <see cref="PhotoGrade"/>.</summary>
    public required Animator animator { get; init; }

    // The three sizes are widths, in canvas units.
    public float targetCircleRadius { get; init; } = 400;

    public float currentCircleInitialRadius { get; init; } = 800;

    public float currentCircleFinalRadius { get; init; } = 200;

    public bool isPhotoTime { get; private set; }

    public int sideOnScreen { get; private set; }

    /// <summary>The beats until the circle is on the ring; negative after.</summary>
    public double BeatsToRing => (_onRing - _life.Elapsed) / Tempo.Beat;

    /// <summary>How much larger than the ring the circle is. Read from the timeline, so a press sees its own moment.</summary>
    private float Excess => (float)(Tempo.Beats(BeatsToRing) * ShrinkSpeed) * (BeatsToRing < 0 ? SpeedPastRing : 1);

    private double ShrinkSpeed => (currentCircleInitialRadius - targetCircleRadius) / _photoTimeIn;

    /// <param name="beatsLate">The part of its first beat that has already gone.</param>
    public void SetUpPhotoButton(PhotoGameController game, int beatsPhotoTime, int side, int height, double beatsLate)
    {
        (_photoGameController, sideOnScreen, _photoTimeIn) = (game, side % 2, Tempo.Beats(beatsPhotoTime));
        var across = World.Random.Next(NearestX, FarthestX + 1);
        Object.At(sideOnScreen == Left ? -across : across, LowestY + height % Heights * HeightSpacing, 0);
        Object.SiblingIndex = 0; // Where hotspots overlap, the older button takes the click.
        targetCircle.Sized(targetCircleRadius);
        currentCircle.Active = hotspot.Active = controllerLabel.Object.Active = false;
        (controllerLabel.controllerButton, controllerLabel.keyName) =
            sideOnScreen == Left ? (ControllerButton.LeftShoulder, "A") : (ControllerButton.RightShoulder, "D");
        hotspot.OnClick(MakePhoto);

        var pop = Tempo.Beats(1 - beatsLate);
        var photoTimeOut = (targetCircleRadius - currentCircleFinalRadius) / (SpeedPastRing * ShrinkSpeed);
        Object.TweenPunchScale(new Vector3(1.05f), pop, vibrato: 3, elasticity: 0).OnTempo();
        _onRing = pop + _photoTimeIn;
        _life = After(pop, BeginPhotoTime).Wait(_photoTimeIn + photoTimeOut).Call(Miss).OnTempo();
    }

    public void MakePhoto()
    {
        if (!isPhotoTime || !_photoGameController.TakesPresses) return;

        var excess = Math.Abs(Excess);
        var deviation = (int)MathF.Round(excess);
        EndPhotoTime(CirclesLingerSeconds, TextSeconds + LastSeconds);

        var score = PhotoGrade.PhotoScore(deviation);
        if (score is { } shown) FloatScore(shown);
        ShowPhotoFeedbackFX(PhotoGrade.Of(deviation));

        // The shutter's shadow slides in from 0.3, where it begins, to -1.2 for a photo that barely counts.
        var shadow = float.Lerp(0.3f, -1.2f, (excess - PhotoGrade.SharpDeviation) / (ReadyDeviation - PhotoGrade.SharpDeviation));
        if (score > 0) _photoGameController.MakePhoto(score.Value, showBlackEffect: excess > PhotoGrade.SharpDeviation, shadow);
        else ShowPhotoFeedbackFX(PhotoGrade.Failed);
    }

    protected override void OnFrame()
    {
        if (isPhotoTime) ShowCircle();
        controllerLabel.Object.Active =
            GamepadController.IsGamepadActive() && _photoGameController.OlderButton(sideOnScreen) == this;
        cameraIcon.Active = !controllerLabel.Object.Active;
    }

    private void BeginPhotoTime()
    {
        isPhotoTime = currentCircle.Active = hotspot.Active = true;
        ShowCircle();
        hotspot.Sized(HotspotGrowth * currentCircleInitialRadius).TweenSize(new Vector2(currentCircleInitialRadius), _photoTimeIn)
            .OnTempo();
        _photoGameController.ActivateNewButton(this);
    }

    private void ShowCircle() => currentCircle.Sized(targetCircleRadius + Excess).Color = Math.Abs(Excess) switch
    {
        < PhotoGrade.SharpDeviation => colorOk,
        < ReadyDeviation => colorReady,
        _ => colorKo,
    };

    private void Miss()
    {
        EndPhotoTime(0, LastSeconds);
        ShowPhotoFeedbackFX(PhotoGrade.Missed);
    }

    private void EndPhotoTime(double circlesLinger, double thenLasts)
    {
        ShowCircle();
        _life.Kill();
        isPhotoTime = hotspot.Active = false;
        _photoGameController.DisableButton(this);
        After(circlesLinger, () => targetCircle.Active = currentCircle.Active = false).Wait(thenLasts).Call(Object.Destroy);
    }

    private void FloatScore(int score)
    {
        var text = XPPositionPrefab.Create(Object).At(0, targetCircleRadius / 4, 0);
        var number = text.Get<XpPositionScript>();
        number.Points.Show(score, "+0");
        number.XpAnimatedRectTransform.TweenScale(float.Lerp(0.75f, 1.5f, (float)score / PhotoGrade.BestScore), 0.5)
            .Eased(Ease.OutBack);
        text.DestroyAfter(TextSeconds);
    }

    private void ShowPhotoFeedbackFX(PhotoGrade grade)
    {
        animator.SetTrigger(grade.Trigger);
        SoundFxManager.PlayPhotoShot(grade.Sound, 1);
        if (grade.FlashVolume > 0) SoundFxManager.PlayPhotoShot("Flash", grade.FlashVolume);
    }
}
