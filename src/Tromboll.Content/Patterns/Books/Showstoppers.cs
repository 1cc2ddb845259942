namespace Tromboll.Content.Patterns.Books;

/// <summary>Long, narrow and fast: something on nearly every beat.</summary>
public static class Showstoppers
{
    public static PatternBook Book { get; } = new(
        minVisibilityRange: 12,
        // Machines.
        """
        Serpent    Foundry    Belfry     Avalanche  Organ      Zipper     Rapids
        ...        ...        ...        ...        ...        ...        ...
        BB.        B.B        .wW        .BB        !!:        BB.        .B.
        B..        ...        ..B        ...        B..        ...        .B.
        B.B        Ww.        W.B        Qo.        !:!        .BB        .B.
        ..B        B..        B..        B..        ..B        ...        ...
        .BB        B.B        Ww.        B.B        :!!        Ww.        B.B
        ..B        ..B        B..        ..B        ..B        ...        B.B
        B.B        .wW        B.W        .oQ        !:!        .wW        W.B
        B..        ..B        ..B        ..B        B..        ...        ..B
        BB.        B.B        .wW        B.B        !!:        BB.        .BB
        B..        B..        ...        B..        ...        ...        .BB
        B.B        Ww.        BB.        Qo.        .wW        .BB        .oQ
        ..B                              B..                              ...
        .BB                              B.W                              Ww.
        ..B                              ...                              BB.
        B.B                              .BB                              BB.
        """,
        // The whole workshop turns out.
        """
        StormBots   JungleBots  MineBots    FactoryBot  FinaleBots
        ...         ...         ...         ...         ...
        BB.         .BB         B.B         Ww.         .wW
        B..         ..B         ...         B..         ..B
        a.B         n.n         Bd.         c.B         f.B
        ..B         B..         B..         ..B         B..
        .aB         Nn.         d.B         .cB         Fn.
        ..A         B..         ..B         ..B         B..
        Ww.         N.W         D.B         B.C         N.B
        ...         ..B         ..B         B..         ..B
        .aB         .wW         .dB         Qo.         .aB
        ..B         ..B         ...         B..         ..B
        A.B         B.B         B.D         B.W         W.A
                                B..         ..B         B..
                                Ww.         .BB         !!:
                                ...         ..B         ...
                                .wW         B*B         .BB
        """);
}
