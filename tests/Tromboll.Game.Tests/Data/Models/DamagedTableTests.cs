/*
 * Launches the game on a private copy of its resources in which one table is broken or missing,
 * and checks that the start stops at a pop-up with a single error naming the file and the record.
 * The constructor makes the copy and Dispose deletes it; as xUnit builds a new instance for each
 * case, damage cannot reach the next one. The last test only sends a record through JsonHelper and
 * back.
 */
using Tromboll.Playtest;

namespace Tromboll.Game.Tests.Data.Models;

public sealed class DamagedTableTests : IDisposable
{
    private readonly string _resources = Directory.CreateTempSubdirectory("tromboll-tables-").FullName;

    public DamagedTableTests()
    {
        // Only files directly inside these two folders are copied, not those in subfolders.
        foreach (var folder in new[] { "ModelData/Json", "Locales" })
        {
            var copy = Directory.CreateDirectory(Path.Combine(_resources, folder)).FullName;
            foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "resources", folder)))
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }
    }

    public void Dispose() => Directory.Delete(_resources, recursive: true);

    /// <param name="records">The table's records, written with ' for "; null takes the file away.</param>
    [Theory]
    [InlineData("Songs", null, "the file cannot be read")]
    [InlineData("Songs", "{'SongBPM': 1},\n{", "LineNumber: 1")]
    [InlineData("UserRanks", "", "it has no records")]
    [InlineData("UserRanks", "{'Rank': 1}, {'Rank': 2, 'XP': 'lots'}", "record 2: $.XP")]
    [InlineData("UserRanks", "{'Rank': 1}, null", "record 2 is null")]
    [InlineData("UserRanks", "{'Rank': 7}, {'Rank': 7}", "record 2 (7): its id is used twice")]
    [InlineData("CharacterRanks", "{'CharacterId': 1, 'RequiredCards': [0]}", "record 1 (1): its arrays differ in length")]
    [InlineData("CharacterModels", "{'CharacterId': 1, 'PointsToUnlock': '5;;7'}", "record 1 (1): \"\" is not a whole number")]
    [InlineData("CharacterModels", "{'CharacterId': 40, 'PointsToUnlock': '5'}", "record 1 (40): it has no entry")]
    [InlineData("LevelModels", "{'LevelId': 101, 'UnlockableSong': 'Hush'}", "record 1 (101): there is no song \"Hush\"")]
    [InlineData("NewChallenges", "{'Id': '01001', 'Score': '5;any'}",
        "record 1 (01001): the section \"5;any\" has too few values")]
    [InlineData("NewChallenges", "{'Id': '01001', 'RewardedCoins': 'ten'}", "record 1 (01001): \"ten\" is not a whole number")]
    [InlineData("cosmetics", "{'CosmeticID': 'Hat', 'Character': 'Nobody'}", "record 1 (Hat): there is no character")]
    public void A_damaged_table_stops_the_start_and_says_where(string table, string? records, string problem)
    {
        var file = Path.Combine(_resources, "ModelData/Json", table + ".json");
        // With two dollar signs, single braces are literal and double ones insert. {'Rank': 7}
        // becomes {"Items": [{"Rank": 7}]}, so a record cannot itself contain an apostrophe. The
        // row with an unclosed brace breaks on its second line, which the JSON reader, counting
        // from zero, reports as 1.
        if (records is null) File.Delete(file);
        else File.WriteAllText(file, $$"""{"Items": [{{records.Replace('\'', '"')}}]}""");

        // The error is expected here, so it must not fail the launch before it can be examined.
        // The game is disposed before Dispose deletes its folder.
        using var game = HeadlessGame.Launch(new() { ResourceFolder = _resources, FailOnError = false });
        game.WaitForScene(SceneNames.NotificationPopUp);

        // One damaged record must not set off a string of follow-up errors.
        var error = Assert.Single(game.Logged.Errors);
        Assert.StartsWith($"ModelData/Json/{table}.json: ", error);
        Assert.Contains(problem, error);
        // The player must see the same full message that is logged.
        Assert.Contains(error, game.Get<NotificationPopUpScript>().genericMessage.Text);
        Assert.False(PlayerStatus.Ready);
    }

    [Fact]
    public void Records_come_back_from_their_own_json()
    {
        LevelModel[] levels = [new() { LevelId = 7, SceneName = "Moon-7", Enabled = true }];

        var level = Assert.Single(JsonHelper.FromJson<LevelModel>(JsonHelper.ToJson(levels, prettyPrint: true)));

        Assert.Equal((7, "Moon-7", true), (level.LevelId, level.SceneName, level.Enabled));
    }
}
