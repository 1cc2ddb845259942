/*
 * Copies one entry into the labels, with a position that counts from 1, and shows YouObject only
 * if the entry's id equals the player's own.
 */
using Tromboll.Game.Screens.Social.Records;

namespace Tromboll.Game.Screens.Social;

/// <summary>Shows one line of a leaderboard.</summary>
public sealed class LeaderboardRowScript : Component
{
    public required SceneObject YouObject;
    public required Label Position, Name, GlowmerPoints;

    public void SetupRow(LeaderboardEntryStruct entry)
    {
        Position.Show(entry.HumanReadablePosition);
        Name.Text = entry.DisplayName;
        GlowmerPoints.Show(entry.Score);
        YouObject.Active = entry.BackendId == BackendController.BackendId;
    }
}
