using System;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Threading.Tasks;
using HarfCarki.Cizici;
using HarfCarki.Ekran;
using HarfCarki.Servis;
using Kodlama;
using Motor.Input;
using Motor.IO;
using Motor.Loop;
using Motor.Scene;
using Motor.Services;
using Motor.Settings;
using Sahne;

namespace HarfCarki;

/// <summary>
/// Compiles ahead, on threads of their own while the window opens, the code the start-up and the first frame run:
/// the game's controller, the scene's builders, the window's frame and the drawing walk. Without it each method is
/// compiled when it is first reached, one after another on the thread that builds the scene and then on the
/// window's: under the JIT that was most of the time from process start to the first frame. The builder finds its
/// methods compiled, or waits for the one being compiled. A build compiled ahead of time has nothing to do here.
/// </summary>
public static class OnDerleme
{
    private const DynamicallyAccessedMemberTypes Yontemler =
        DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods |
        DynamicallyAccessedMemberTypes.PublicConstructors | DynamicallyAccessedMemberTypes.NonPublicConstructors;

    private const BindingFlags Hepsi = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic |
                                       BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Starts the compilation; the task ends when every part is compiled.</summary>
    public static Task Baslat()
    {
        if (!RuntimeFeature.IsDynamicCodeSupported) return Task.CompletedTask;
        // the controller is by far the largest type: two threads share it, each taking every other method
        return Task.WhenAll(
            Ayri(() => Derle(typeof(Oyun), 0, 2)),
            Ayri(() => Derle(typeof(Oyun), 1, 2)),
            Ayri(() =>
            {
                Derle(typeof(SahneKurucu));
                Derle(typeof(Sesler));
                Derle(typeof(SceneObject));
                Derle(typeof(SceneRoot));
                Derle(typeof(ImagePart));
                Derle(typeof(TextPart));
                Derle(typeof(ButtonPart));
                // what the components' start-ups and the first frame's end run
                Derle(typeof(BildirimKod));
                Derle(typeof(PlayServis));
                Derle(typeof(Paylas));
                Derle(typeof(ReklamKod));
                Derle(typeof(HarfTusu));
                Derle(typeof(BonusGorunumu));
                Derle(typeof(RakipSurucu));
                Derle(typeof(SystemdHatirlatici));
                Derle(typeof(LocalGamesService));
                Derle(typeof(SettingsStore));
                Derle(typeof(JsonSettingsFile));
                Derle(typeof(AtomicFile));
            }),
            Ayri(() =>
            {
                Derle(typeof(Pencere));
                Derle(typeof(Girdi));
                Derle(typeof(Tuval));
                Derle(typeof(Gorsel));
                Derle(typeof(Yazitipi));
                Derle(typeof(Dokular));
                Derle(typeof(SahneCizici));
                Derle(typeof(Barlar));
                Derle(typeof(Ton));
                Derle(typeof(Kivilcimlar));
                Derle(typeof(YaziCizici));
                Derle(typeof(YaziKaydi));
                Derle(typeof(Engine));
                Derle(typeof(PointerRouter));
                Derle(typeof(Motor.Tasks.TaskRunner));
            }));
    }

    // threads of their own: the pool's are busy painting the pictures
    private static Task Ayri(Action derle) => Task.Factory.StartNew(derle, TaskCreationOptions.LongRunning);

    /// <summary>Compiles the type's methods and constructors, or every <paramref name="toplam"/>-th from <paramref name="parca"/>.</summary>
    private static void Derle([DynamicallyAccessedMembers(Yontemler)] Type tur, int parca = 0, int toplam = 1)
    {
        var i = 0;
        foreach (var m in tur.GetMethods(Hepsi))
            if (i++ % toplam == parca) Derle(m);
        foreach (var c in tur.GetConstructors(Hepsi))
            if (i++ % toplam == parca) Derle(c);
    }

    private static void Derle(MethodBase m)
    {
        // generic methods need their type arguments, and abstract or external ones have no body to compile
        if (m.IsAbstract || m.ContainsGenericParameters || (m.Attributes & MethodAttributes.PinvokeImpl) != 0 ||
            (m.MethodImplementationFlags & MethodImplAttributes.InternalCall) != 0)
            return;
        RuntimeHelpers.PrepareMethod(m.MethodHandle);
    }
}
