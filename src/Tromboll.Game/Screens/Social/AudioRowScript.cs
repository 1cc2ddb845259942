/*
 * Fills one row from a song and passes its preview and selection on to the list given in Setup.
 * Before Setup there is no list, so both calls do nothing.
 */
namespace Tromboll.Game.Screens.Social;

/// <summary>One song of the song list.</summary>
public sealed class AudioRowScript : Component
{
    private SongSelectScript? _list;

    public required Label songName, artistName;
    public required Button selectButton;

    /// <summary>Has the bool "MandoActive": the row has the focus.</summary>
    public required Animator animator;

    public SongProgress Song { get; private set; } = null!;

    public void Setup(SongProgress song, SongSelectScript list)
    {
        (Song, _list) = (song, list);
        (songName.Text, artistName.Text) = (song.Model.SongName, song.Model.ArtistName);
    }

    public void Preview() => _list?.Preview(Song);

    public void Select() => _list?.Select(Song);

    protected override void OnCreated()
    {
        // The highlight needs an active gamepad as well as the focus; losing the focus clears it
        // either way.
        selectButton.Focused.Subscribe(this, () => animator.SetBool("MandoActive", GamepadController.IsGamepadActive()));
        selectButton.Blurred.Subscribe(this, () => animator.SetBool("MandoActive", false));
    }
}
