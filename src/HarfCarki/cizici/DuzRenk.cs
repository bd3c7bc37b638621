using System;
using Raylib_cs;

namespace HarfCarki.Cizici;

/// <summary>
/// Plain colour patches (panels, buttons, tiles, the entry screen's maps) drawn with a shader that only passes the
/// vertex colour on: the window library's own samples its white texture for every pixel, which with software GL is
/// most of a patch's cost. A patch of full alpha is drawn with blending off as well, so the renderer neither reads
/// what lies under it nor keeps the work already queued there. Both give the same pixels as the library's shapes.
/// The shader is made after the first frame (<see cref="Hazirla"/>), so that frame compiles nothing more; until then,
/// and where it does not compile, patches are drawn the library's way, with the same result.
/// </summary>
public sealed class DuzRenk : IDisposable
{
    // the window library is built for OpenGL 3.3, and its own shaders are written for that version
    private const string Parca =
        "#version 330\nin vec2 fragTexCoord;\nin vec4 fragColor;\nout vec4 finalColor;\nvoid main() { finalColor = fragColor; }\n";

    private Shader _golgelendirici;
    private bool _opak;

    public bool Hazir { get; private set; }

    /// <summary>Whether patches go through the plain shader: made, and compiled.</summary>
    public bool Kullaniliyor { get; private set; }

    /// <summary>Makes the shader, once; needs the window's drawing context.</summary>
    public void Hazirla()
    {
        if (Hazir) return;
        Hazir = true;
        _golgelendirici = Raylib.LoadShaderFromMemory((string?)null, Parca);
        // a shader that does not compile or link comes back without an id, or as the library's default one
        Kullaniliyor = _golgelendirici.Id != 0 && _golgelendirici.Id != Rlgl.GetShaderIdDefault();
    }

    /// <summary>Starts plain patches; <paramref name="opak"/> when every one of them has full alpha.</summary>
    public void Basla(bool opak)
    {
        if (!Kullaniliyor) return;
        // switching the shader draws out what was queued under the library's
        Raylib.BeginShaderMode(_golgelendirici);
        _opak = opak;
        if (opak) Rlgl.DisableColorBlend();
    }

    /// <summary>Draws what was queued since <see cref="Basla"/> and returns to the library's own shader.</summary>
    public void Bitir()
    {
        if (!Kullaniliyor) return;
        Raylib.EndShaderMode();
        if (!_opak) return;
        Rlgl.EnableColorBlend();
        _opak = false;
    }

    public void Dispose()
    {
        if (Kullaniliyor) Raylib.UnloadShader(_golgelendirici);
    }
}
