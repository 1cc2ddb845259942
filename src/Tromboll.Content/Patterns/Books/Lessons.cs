/*
 * Holds the eight tutorial patterns in a single text grid, a named column for each and three
 * characters to a row, one for each lane that is run on.
 */
namespace Tromboll.Content.Patterns.Books;

/// <summary>What the tutorials teach, a bar of rest after every step.</summary>
public static class Lessons
{
    /// <summary>
    /// Three rows of dots open each column, so the first marks stand in row 4. FollowCoins has
    /// marks in rows 4 to 6, dots in 7 to 9 and marks toward the other side in 10 to 12, while the
    /// other patterns end after 8 rows.
    /// </summary>
    public static PatternBook Book { get; } = new(
        minVisibilityRange: 6,
        // Moving: coins lure the player to either side, then something is in the way.
        """
        FollowCoins   StepAside     BackToMiddle  KeepLeft      KeepRight     Archway       Verge         Reward
        ...           ...           ...           ...           ...           ...           ...           ...
        ...           ...           ...           ...           ...           ...           ...           ...
        ...           ...           ...           ...           ...           ...           ...           ...
        .,,           .P.           G.G           .PP           PP.           B.B           P..           $.$
        .,,           ...           ...           ...           ...           ...           ...           $.$
        .,,           ...           ...           ...           ...           ...           ...           $.$
        ...           ...           ...           ...           ...           ...           ...           ...
        ...           ...           ...           ...           ...           ...           ..P           ...
        ...
        ,,.
        ,,.
        ,,.
        """);
}
