/*
 * Lists sixteen patterns in three text grids: seven long ones, four short ones and five whose
 * names end in Bot or Bots. Each column is a pattern under its name, with three characters to a
 * row for the three lanes that are run on. Lengths go in steps of four rows, from 4 for Snap and
 * Flick to 16 for Serpent, and a change should keep to them.
 */
namespace Tromboll.Content.Patterns.Books;

/// <summary>Long, narrow and fast: something on nearly every beat.</summary>
public static class Showstoppers
{
    /// <summary>
    /// Even rows, counted from the row below the name, are filled in every pattern, and most odd
    /// ones link them, though Zipper leaves all of its odd rows empty. Serpent shows the weave: the
    /// dot is in the third place in row 2, the middle in 4, the first in 6 and the middle again in
    /// 8, and row 10 starts the same round anew. The range of 12 equals the count of cells that
    /// NoticeRoom keeps in view for the farthest camera.
    /// </summary>
    public static PatternBook Book { get; } = new(
        minVisibilityRange: 12,
        // Machines.
        """
        Serpent    Foundry    Belfry     Avalanche  Organ      Zipper     Rapids
        ...        ...        ...        ...        ...        ...        ...
        BB.        B.B        .wW        .BB        !!:        BB.        .B.
        G..        ...        ..H        ...        G..        ...        .H.
        B.B        Ww.        W.B        Qo.        !:!        .BB        .B.
        ..G        H..        H..        H..        ..G        ...        ...
        .BB        B.B        Ww.        B.B        :!!        Ww.        B.B
        ..G        ..H        H..        ..H        ..G        ...        H.H
        B.B        .wW        B.W        .oQ        !:!        .wW        W.B
        G..        ..H        ..H        ..H        G..        ...        ..H
        BB.        B.B        .wW        B.B        !!:        BB.        .BB
        G..        H..        ...        H..        ...        ...        .HH
        B.B        Ww.        BB.        Qo.        .wW        .BB        .oQ
        ..G                              H..                              ...
        .BB                              B.W                              Ww.
        ..G                              ...                              HH.
        B.B                              .BB                              BB.
        """,
        // Short ones, which also fit into the last bars before a character zone.
        """
        Snap     Flick    Pincer   Hairpin
        ...      ...      ...      ...
        Ww.      .BB      !:!      BB.
        H..      ..H      ..H      G..
        B.B      W.B      .oQ      B.W
                          ..H      ..G
                          W.B      .wW
                          H..      ..G
                          BB.      B.B
        """,
        // The whole workshop turns out.
        """
        StormBots   JungleBots  MineBots    FactoryBot  FinaleBots
        ...         ...         ...         ...         ...
        BB.         .BB         B.B         Ww.         .wW
        G..         ..G         ...         G..         ..H
        a.B         n.n         Bd.         c.B         f.B
        ..G         G..         H..         ..G         H..
        .aB         Nn.         d.B         .cB         Fn.
        ..A         G..         ..H         ..G         H..
        Ww.         N.W         D.B         B.C         N.B
        ...         ..G         ..H         G..         ..H
        .aB         .wW         .dB         Qo.         .aB
        ..G         ..G         ...         G..         ..H
        A.B         B.B         B.D         B.W         W.A
                                H..         ..G         H..
                                Ww.         .BB         !!:
                                ...         ..G         ...
                                .wW         B*B         .BB
        """);
}
