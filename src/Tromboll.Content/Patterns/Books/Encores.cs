/*
 * Holds ten patterns in two text grids, seven in the first and three in the second. Each column is
 * one pattern under its name, and each row has three characters, as many as the track has lanes to
 * run on.
 */
namespace Tromboll.Content.Patterns.Books;

/// <summary>The heaviest machines, with no beat off. A team has to have grown to stand them.</summary>
public static class Encores
{
    /// <summary>
    /// After the opening row of dots no row is empty, yet each keeps at least one dot. Patterns are
    /// 4, 8, 12 or 16 rows long: Anvil ends after 4, and the blanks below it keep the rows of
    /// Clapper and Tongs under their own names.
    /// </summary>
    public static PatternBook Book { get; } = new(
        minVisibilityRange: 8,
        // Machines.
        """
        Carillon   Steelworks  Pendulums  Mangle     Anvil    Clapper  Tongs
        ...        ...         ...        ...        ...      ...      ...
        B.B        Ww.         B.B        W.B        B.B      Ww.      B.B
        W..        B..         ..W        B..        ..W      B..      W..
        BB.        W.B         .BB        Ww.        .BB      W.B      BB.
        W..        ..W         ..W        B..                 ..W      Ww.
        B.B        .BB         B.B        W.B                 .BB      B..
        ..W        .wW         W.W        B.W                 ..W      W.B
        .BB        ..B         B..        ..B                 B.B      B.W
        ..W        B.W         Ww.        .wW
        B.B        W.B         BB.        ..B
        W..        B..         W..        B.W
        BB.        Ww.         B.B        W.B
        W..        B..
        B.B        W.B
        ..W        ..W
        .BB        .BB
        """,
        // The minions fill what gaps there are.
        """
        ForemanBot  StokerBots  RiveterBot
        ...         ...         ...
        B.B         B.B         W.B
        ..W         W..         B..
        .nB         Bd.         Wc.
        ..W         W..         B..
        B.N         D.B         C.B
        W..         ..W         ..W
        BB.         .aB         .BB
        W..         ..W
        B.B         B.A
        ..W         W..
        .BB         BB.
        """);
}
