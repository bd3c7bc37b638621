using System;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using Olcum;

// The game's figures: headless ticks per second in a game waiting for a spin, bytes allocated per tick and per
// frame, the time to read the shipped bank; then the window figures beside a bare Raylib window's.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

if (args.Length is 1 or 2 && args[0] == Turnuva.Secenek)
{
    Turnuva.Olc(args.Length == 2 ? int.Parse(args[1], CultureInfo.InvariantCulture) : Turnuva.VarsayilanOyun);
    return 0;
}

switch (args.Length == 1 ? args[0] : "")
{
    case Cizim.AltSurecSecenegi: Cizim.Olc(); return 0;
    case Yanyana.YalinIlkKare: YalinPencere.IlkKare(); return 0;
    case Yanyana.YalinBos: YalinPencere.Bos(); return 0;
    case Yanyana.OyunBos: Yanyana.OyunuBosBirak(); return 0;
}

Console.WriteLine($"Harf Çarkı ölçümleri ({(Debugger.IsAttached ? "hata ayıklayıcı altında" : "Release")}, {Environment.ProcessorCount} çekirdek)");
Basitler.Olc();
CarkVePano.Olc();
Yanyana.Olc(Cizim.PenceredeOlc());
return 0;
