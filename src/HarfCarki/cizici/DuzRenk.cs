using System;
using Raylib_cs;

namespace HarfCarki.Cizici;

/// <summary>
/// Plain colour patches (panels, buttons, tiles, the entry screen's maps) drawn with a shader that only passes the
/// vertex colour on: the window library's own samples its white texture for every pixel, which with software GL is
/// most of a patch's cost. A patch of full alpha is drawn with blending off as well, so the renderer neither reads
/// what lies under it nor keeps the work already queued there. Both give the same pixels as the library's shapes.
/// The shader is made after the first frame (<see cref="Hazirla"/>), so that frame compiles nothing more; until then,
/// and where it cannot be made (an older GL), the library's own is used, with the same result.
/// </summary>
public sealed class DuzRenk : IDisposable
{
    private const string Parca330 =
        "#version 330\nin vec2 fragTexCoord;\nin vec4 fragColor;\nout vec4 finalColor;\nvoid main() { finalColor = fragColor; }\n";
    private const string Parca120 =
        "#version 120\nvarying vec2 fragTexCoord;\nvarying vec4 fragColor;\nvoid main() { gl_FragColor = fragColor; }\n";

    private Shader _golgelendirici;
    private bool _var;
    private bool _opak;

    public bool Hazir { get; private set; }

    /// <summary>Makes the shader, once; needs the window's drawing context.</summary>
    public void Hazirla()
    {
        if (Hazir) return;
        Hazir = true;
        var kaynak = Rlgl.GetVersion() switch
        {
            GlVersion.OpenGl33 or GlVersion.OpenGl43 => Parca330,
            GlVersion.OpenGl21 => Parca120,
            _ => null,
        };
        if (kaynak == null) return;
        _golgelendirici = Raylib.LoadShaderFromMemory((string?)null, kaynak);
        // a shader that does not compile comes back as the library's default one
        _var = _golgelendirici.Id != 0 && _golgelendirici.Id != Rlgl.GetShaderIdDefault();
    }

    /// <summary>Starts plain patches; <paramref name="opak"/> when every one of them has full alpha.</summary>
    public void Basla(bool opak)
    {
        if (_var) Raylib.BeginShaderMode(_golgelendirici);
        else Rlgl.DrawRenderBatchActive();
        _opak = opak;
        if (opak) Rlgl.DisableColorBlend();
    }

    /// <summary>Draws what was queued since <see cref="Basla"/> and returns to the library's own shader.</summary>
    public void Bitir()
    {
        if (_var) Raylib.EndShaderMode();
        else Rlgl.DrawRenderBatchActive();
        if (!_opak) return;
        Rlgl.EnableColorBlend();
        _opak = false;
    }

    public void Dispose()
    {
        if (_var) Raylib.UnloadShader(_golgelendirici);
    }
}
