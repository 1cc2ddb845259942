namespace Tromboll.Game.Screens.Options;

/// <summary>A character on the profile: its face once it is unlocked, and until then a placeholder.</summary>
public sealed class CharacterBadgeScript : Component
{
    private AssetHandle<Sprite>? _face;

    /// <summary>The placeholder.</summary>
    public required Widget characterIcon;

    /// <summary>What receives the face.</summary>
    public required Image characterIcon2;

    public bool IsLoaded => _face is not { IsDone: false };

    public void SetUpBadge(CharacterProgress progress)
    {
        Show(null);
        if (!progress.Unlocked) return;

        _face = World.Assets.Load<Sprite>(InGameUIController.FaceAddress(progress.Model));
        _face.WhenDone(this, load => Show(load.Result));
    }

    protected override void OnDestroyed() => _face?.Release();

    private void Show(Sprite? face) => (characterIcon2.Sprite, characterIcon.Active) = (face, face is null);
}
