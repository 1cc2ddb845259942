/*
 * Makes two overview sheets without playing: the worlds as models in a Studio, and the pictures of
 * all levels but the tutorials on a canvas.
 */
using Tromboll.Content.Levels;
using Tromboll.Content.Worlds;

namespace Tromboll.Playtest.Shots.Gallery;

/// <summary>The five worlds in small, and the postcards of the levels.</summary>
public sealed class WorldShots : IShotList
{
    /// <summary>
    /// With gaps of 6, five columns and four rows take 1904 by 958. The rows are centred for 20
    /// cards: card 7 lands at (0, 120.5), while a 21st would start a fifth row at the bottom.
    /// </summary>
    private static readonly Vector2 Postcard = new(376, 235);

    public IEnumerable<Shot> Shots() =>
    [
        Shot.OfModels("worlds-dioramas", () => Enum.GetValues<WorldKind>().Select(world => Diorama.Build(world, TimeOfDay.Day)),
            new Studio { Columns = 3, Yaw = 0, Pitch = 24, FitsEach = true }),
        Shot.OfScene("worlds-postcards", scene => scene.Add(new Canvas("Postcards").WithChildren(
            LevelDesigns.All.Where(design => design.Tutorial == default).Select((design, i) =>
                new Image { Sprite = LevelPictures.Of(design.SceneName) }.Sized(Postcard.X, Postcard.Y)
                    .At((i % 5 - 2) * (Postcard.X + 6), (1.5f - i / 5) * (Postcard.Y + 6)))))),
    ];
}
