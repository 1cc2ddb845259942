namespace Tromboll.Content.Patterns.Books;

/// <summary>No strong beat without a decision.</summary>
public static class Gauntlets
{
    public static PatternBook Book { get; } = new(
        minVisibilityRange: 8,
        // Machines.
        """
        Canyon       Smithy       Lawnmower    Piano        Roundabouts  Drawbridge   Lattice      Quicksand
        ...          ...          ...          ...          ...          ...          ...          ...
        BB.          .B.          .B.          :!!          ..B          B.B          B.B          GG.
        B..          ...          ...          ...          ...          ...          ...          G..
        B.B          Ww.          Qo.          !:!          Oo.          ^^_          .B.          H.H
        ..B          ...          ...          ...          oo.          B..          .B.          ..G
        .BB          .BB          .oQ          !!:          ...          B_B          ?B.          .GG
        ..B          ...          ...          ...          ...          ...          ...          ...
        B.B          W.B          Qo.          !:!          .oO          _^^          .BB          HH.
                     ...          ...                       .oo          ..B          ...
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
