using System;
using Motor.Scene;

namespace Kodlama;

/// <summary>On a button of a choice: lit while its option is the one chosen, plain otherwise.</summary>
public sealed class SecimGorunumu : Component, IFixedTick
{
    private readonly Func<bool> _seciliMi;
    private readonly Color32 _secili, _secilmemis, _seciliYazi, _secilmemisYazi;
    private bool? _son;

    public SecimGorunumu(Func<bool> seciliMi, Color32 secili, Color32 secilmemis, Color32 seciliYazi,
        Color32 secilmemisYazi)
    {
        _seciliMi = seciliMi;
        _secili = secili;
        _secilmemis = secilmemis;
        _seciliYazi = seciliYazi;
        _secilmemisYazi = secilmemisYazi;
    }

    public void FixedTick()
    {
        var s = _seciliMi();
        if (_son == s) return;
        _son = s;
        if (Owner.Image != null) Owner.Image.Color = s ? _secili : _secilmemis;
        if (Owner.Text != null) Owner.Text.Color = s ? _seciliYazi : _secilmemisYazi;
    }
}
