/*
 * Lists fourteen patterns in two text grids, a named column for each, with rows of three
 * characters for the three lanes that are run on. Only the second grid uses the letters a, c, d
 * and n. There a capital comes only after its small form, and a name that ends in Bot has one such
 * capital where one in Bots has two.
 */
namespace Tromboll.Content.Patterns.Books;

/// <summary>No strong beat without a decision.</summary>
public static class Gauntlets
{
    /// <summary>
    /// Counted from the row below the name, the even rows carry the steps and the odd ones rest or
    /// link them: Canyon has BB. in row 2, H.. in row 3 and B.B in row 4. Two patterns shift this:
    /// Roundabouts fills rows 4 and 5 and rests in 6, and BarrageBots has N.N in row 7 and dots in
    /// row 8. A row without a dot contains a colon, an underscore or a plus.
    /// </summary>
    public static PatternBook Book { get; } = new(
        minVisibilityRange: 8,
        // Machines.
        """
        Canyon       Smithy       Lawnmower    Piano        Roundabouts  Drawbridge   Lattice      Quicksand
        ...          ...          ...          ...          ...          ...          ...          ...
        BB.          .B.          .B.          :!!          ..B          B.B          B.B          GG.
        H..          ...          ...          ...          ...          ...          ...          G..
        B.B          Ww.          Qo.          !:!          Oo.          ^^_          .B.          H.H
        ..H          ...          ...          ...          oo.          H..          .G.          ..G
        .BB          .BB          .oQ          !!:          ...          B_B          ?B.          .GG
        ..H          ...          ...          ...          ...          ...          ...          ...
        B.B          W.B          Qo.          !:!          .oO          _^^          .BB          HH.
                     ...          ...                       .oo          ..H          ...
                     .wW          .BB                       ...          B.B          BB.
                     ...          ...                       ...          ...          ...
                     B.B          B.B                       BB.          .H.          B+B
        """,
        // Minions in pairs.
        """
        CrossfireBots  BarrageBots    TrenchBots     ToffeeBot      ClockworkBot   SappersBot
        ...            ...            ...            ...            ...            ...
        .BB            BB.            .B.            B.B            ..B            ^_^
        ...            ...            ...            ...            ...            ...
        .a.            n.n            d.d            .~c            Ww.            dB.
        ...            ...            ...            ...            ...            ...
        a.B            .n.            d.d            B.c            .nn            .dB
        ...            N.N            ...            ...            ...            ...
        A..            ...            D.D            c~.            ..N            B.D
        ...            ...            ...            ...            ...            ...
        .aB            .BB            BB.            C.B            .wW            _^^
        ...            ...            ...            ...            ...            ...
        A.B            B.B            .BB            .BB            BB.            B.B
        """);
}
