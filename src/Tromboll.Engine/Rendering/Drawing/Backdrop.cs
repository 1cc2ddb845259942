namespace Tromboll.Engine.Rendering.Drawing;

/// <summary>What a 3D view is drawn over.</summary>
public enum Backdrop
{
    /// <summary>The lighting's gradient.</summary>
    Sky,

    /// <summary>One colour; a clear one gives a cut-out in a texture.</summary>
    Color,

    /// <summary>The layers drawn so far, all of which it covers.</summary>
    Overlay,

    /// <summary>The layers drawn so far, whose 3D things still hide what stands behind them.</summary>
    SharedDepth,
}
