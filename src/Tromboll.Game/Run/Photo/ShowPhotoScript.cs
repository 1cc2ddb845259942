namespace Tromboll.Game.Run.Photo;

/// <summary>Shows the photo just taken, with its score, in any of its animations but the last.</summary>
public sealed class ShowPhotoScript : LevelComponent
{
    public const string AnimationCount = "numAppearsPhotoAnimations";

    private readonly FlashLimit _appearances = new();
    private int _lastRandomAppearsPhoto = -1;

    public required Label textScore { get; init; }

    public required Image photo { get; init; }

    /// <summary>The shutter's shadow on a badly timed photo.</summary>
    public required SceneObject blackEffect { get; init; }

    /// <summary>Moves the shadow: it only touches the photo at 0.3, and covers it at -1.2.</summary>
    public required Action<float> blackEffectGradient { get; init; }

    public required Animator animator { get; init; }

    /// <summary>The trigger of an animation, counted from 1.</summary>
    public static string TriggerOf(int animation) => FormattableString.Invariant($"AppearsPhoto{animation:00}");

    public void ShowPhoto(int photoScore, bool showBlackEffect, float offsetBlackEffectGradient)
    {
        if (photoScore > 0) textScore.Show(photoScore);
        else textScore.Text = "";
        blackEffect.Active = showBlackEffect;
        blackEffectGradient(offsetBlackEffectGradient);
        if (!_appearances.Allows()) return; // The print that is still arriving shows the newer photo.

        int[] others =
            [.. Enumerable.Range(1, animator.GetInt(AnimationCount)).Where(number => number != _lastRandomAppearsPhoto)];
        if (others.Length > 0) _lastRandomAppearsPhoto = World.Random.Pick(others);
        animator.SetTrigger(TriggerOf(_lastRandomAppearsPhoto));
    }

    protected override void OnFirstFrame()
    {
        if (RequireTagged<PhotoGameCameraControl>(Tags.CameraFollowContainer)?.PhotoGameCamera.Target is { } film)
            photo.Sprite = new Sprite(film);
    }
}
