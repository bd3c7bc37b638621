using System;
using HarfCarki.Komut;

namespace HarfCarki;

public static class Program
{
    public static int Main(string[] args)
    {
        // not in the usage: only the packaging script asks for it
        if (args.Length == 3 && args[0] == IkonYazici.Secenek) return IkonYazici.Yaz(args[1], args[2], Console.Error);
        var s = KomutSatiri.Coz(args, out var hata);
        if (s == null)
        {
            Console.Error.WriteLine(hata);
            Console.Error.WriteLine();
            Console.Error.WriteLine(KomutSatiri.Kullanim);
            return 2;
        }
        if (s.Yardim)
        {
            Console.WriteLine(KomutSatiri.Kullanim);
            return 0;
        }
        if (s.BankaDogrula != null) return BankaDenetimi.Dogrula(s.BankaDogrula, Console.Out, Console.Error);
        string? banka = null;
        if (s.Banka != null && (banka = BankaDenetimi.Yukle(s.Banka, Console.Error)) == null) return 1;
        return Uygulama.Calistir(s, banka);
    }
}
