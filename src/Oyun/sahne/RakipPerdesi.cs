using Kodlama;
using Motor.Scene;
using static Sahne.Yapi;

namespace Sahne;

public static partial class SahneKurucu
{
    /// <summary>
    /// The last child of the game screen, so it lies over every control of it and under the panels and the close
    /// control built after it: while a computer plays it catches the person's clicks, and the keys that press
    /// buttons find it in their way too.
    /// </summary>
    private static void RakipPerdesiKur(Oyun o)
    {
        var p = o.goRakipPerde = Gizli(Cerceve(o.goOYUN, "goRakipPerde", 0, 0, SceneRoot.CanvasWidth,
            SceneRoot.CanvasHeight));
        p.BlocksInput = true;
    }
}
