namespace Tromboll.Playtest.Shots;

/// <summary>What a <see cref="Shot"/> arranges: a game whose player's data is ready, standing in the intro.</summary>
public sealed class ShotSession(HeadlessGame game, string name, Darkroom darkroom)
{
    public HeadlessGame Game => game;

    public World World => game.World;

    /// <summary>Takes an extra picture now, named after the shot, a hyphen and the suffix.</summary>
    public void Snap(string suffix) => darkroom.Take(World, $"{name}-{suffix}");

    /// <summary>Presses each key in turn, lets the screen settle, and takes the pictures that are named.</summary>
    public void Visit(params (Key Key, string? Picture)[] steps)
    {
        foreach (var (key, picture) in steps)
        {
            game.Press(key);
            game.RunFor(2);
            if (picture is not null) Snap(picture);
        }
    }

    /// <summary>Draws the last frame without saving it, as a camera that takes a photo into a texture needs.</summary>
    public void Draw() => darkroom.Draw(World);
}
