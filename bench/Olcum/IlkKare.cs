using System;
using System.Collections.Generic;
using System.IO;
using System.Text.RegularExpressions;

namespace Olcum;

/// <summary>From process start to the first drawn frame of the real program, the median of a few starts.</summary>
public static class IlkKare
{
    public static void Olc()
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "HarfCarki.dll");
        var sureler = new List<int>();
        for (var i = 0; i < 3; i++)
        {
            var dizin = Directory.CreateTempSubdirectory("harf-carki-olcum-").FullName;
            var psi = AltSurec.Hazirla("dotnet", [dll, "--veri-dizini", dizin, "--cevrimdisi", "--ilk-kare-olc"]);
            if (psi == null)
            {
                Console.WriteLine("ilk kare: ölçülmedi (ne ekran ne xvfb-run var)");
                return;
            }
            var m = Regex.Match(AltSurec.Calistir(psi), @"ilk kare: (\d+) ms");
            Directory.Delete(dizin, true);
            if (m.Success) sureler.Add(int.Parse(m.Groups[1].Value));
        }
        if (sureler.Count == 0)
        {
            Console.WriteLine("ilk kare: program süre yazmadı");
            return;
        }
        sureler.Sort();
        Console.WriteLine($"süreç başından ilk çizilen kareye: {sureler[sureler.Count / 2]} ms (ortanca; {string.Join(", ", sureler)})");
    }
}
