using System;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using Olcum;

// The game's figures: headless ticks per second in a game waiting for a spin, bytes allocated per tick and per
// frame, the time to read the shipped bank, and the time from process start to the first drawn frame.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

if (args.Length == 1 && args[0] == Cizim.AltSurecSecenegi)
{
    Cizim.Olc();
    return 0;
}

Console.WriteLine($"Harf Çarkı ölçümleri ({(Debugger.IsAttached ? "hata ayıklayıcı altında" : "Release")}, {Environment.ProcessorCount} çekirdek)");
Basitler.Olc();
CarkVePano.Olc();
Cizim.PenceredeOlc();
IlkKare.Olc();
return 0;
