/*
 * Lists fourteen patterns in two text grids, eight in the first and six in the second. A name
 * heads each column, and its rows are three characters wide, one for each lane that is run on.
 * Columns are 8 or 12 rows long, and all start with a row of dots, so a pattern begins with a rest
 * whatever came before it.
 */
namespace Tromboll.Content.Patterns.Books;

/// <summary>Two ideas at once, a step every other beat, and the wrecking ball.</summary>
public static class Medleys
{
    /// <summary>
    /// Marks stand in even rows only, counted from the row below the name. Pendulum and TickTock
    /// also leave rows 2 and 6 empty, so their marks are four rows apart: TickTock has them in 4, 8
    /// and 12. Only the indent of the closing quotes is cut from the text, so the spaces before
    /// TickTock's last four rows stay and hold the place of Pendulum, which has ended. Sieve's last
    /// rows need the wide gap for the same reason.
    /// </summary>
    public static PatternBook Book { get; } = new(
        minVisibilityRange: 8,
        // The wrecking ball comes alone before it comes in company.
        """
        Pendulum    TickTock    Bellringer  Pinball     Turnstile   Switchback  Sieve       Needles
        ...         ...         ...         ...         ...         ...         ...         ...
        ...         ...         .B.         .B.         ..B         BB.         ?.?         .P.
        ...         ...         ...         ...         ...         ...         ...         ...
        W..         Ww.         ..W         Oo.         ^^_         .BB         .H.         !:!
        ...         ...         ...         ...         ...         ...         ...         ...
        ...         ...         BB.         .oO         B..         BB.         B.?         .P.
        ...         ...         ...         ...         ...         ...         ...         ...
        .wW         .wW         .G.         B.B         _^^         .BB         .GG         :!!
                    ...                                                         ...
                    ...                                                         X.x
                    ...                                                         ...
                    B.B                                                         .B.
        """,
        // Minions among the furniture.
        """
        FruitStallBot  GlueBot        RainBot        QuarryBot      BandBots       BowlingBot
        ...            ...            ...            ...            ...            ...
        B.B            ..B            .B.            H..            .G.            ..B
        ...            ...            ...            ...            ...            ...
        .n.            c~.            a..            .dB            f.f            oO.
        ...            ...            ...            ...            ...            ...
        n.n            ..c            .a.            d..            f.f            .n.
        ...            ...            ...            ...            ...            ...
        N..            .~c            ..a            Bd.            F.F            ..N
        ...            ...            ...            ...            ...            ...
        .BB            ..C            A..            ..D            .B.            Oo.
        ...            ...            ...            ...            ...            ...
        B..            BB.            .BB            .H.            B.B            .B.
        """);
}
