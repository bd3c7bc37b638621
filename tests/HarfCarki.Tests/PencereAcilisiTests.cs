using System;
using System.Diagnostics;
using System.IO;
using System.Threading.Tasks;
using HarfCarki.Ekran;
using Raylib_cs;
using Xunit;

namespace HarfCarki.Tests;

public class PencereAcilisiTests
{
    [Theory]
    [InlineData(true, TraceLogLevel.Warning, "GLFW: Failed to initialize GLFW")]
    [InlineData(true, TraceLogLevel.Warning, "GLFW: Failed to initialize Window")]
    [InlineData(true, TraceLogLevel.Fatal, "PLATFORM: Failed to initialize graphics device")]
    [InlineData(true, TraceLogLevel.Warning, "GLFW: Error: 65542 Description: GLX: GLX extension not found")]
    [InlineData(true, TraceLogLevel.Warning, "GLFW: Error: 65550 Description: X11: Failed to open display :9")]
    [InlineData(true, TraceLogLevel.Fatal, "anything the library gives up on")]
    // a feature one platform lacks (a window position under Wayland) comes from a window that opens
    [InlineData(false, TraceLogLevel.Warning, "GLFW: Error: 65548 Description: Wayland: The platform does not support setting the window position")]
    [InlineData(false, TraceLogLevel.Warning, "GLFW: Error: 655420 Description: not a code of its own")]
    [InlineData(false, TraceLogLevel.Warning, "GLAD: Cannot load OpenGL extensions")]
    [InlineData(false, TraceLogLevel.Error, "TEXTURE: Failed to load texture")]
    public void Only_a_line_that_means_no_window_stops_the_program(bool durur, TraceLogLevel duzey, string satir) =>
        Assert.Equal(durur, PencereAcilisi.AcilmadiMi(duzey, satir));

    [Fact]
    public async Task Without_a_display_the_program_says_the_window_cannot_open_and_exits_1()
    {
        var dizin = Directory.CreateTempSubdirectory("harf-carki-ekransiz-").FullName;
        try
        {
            var psi = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "HarfCarki.dll"), "--veri-dizini", dizin, "--cevrimdisi" })
                psi.ArgumentList.Add(a);
            psi.Environment.Remove("DISPLAY");
            psi.Environment.Remove("WAYLAND_DISPLAY");
            using var p = Process.Start(psi)!;
            var cikti = p.StandardOutput.ReadToEndAsync();
            var hata = await p.StandardError.ReadToEndAsync();
            Assert.True(p.WaitForExit(30_000), "program bitmedi");

            // left to itself the library would go on into null OpenGL calls and the process die of SIGSEGV
            Assert.Equal(PencereAcilisi.CikisKodu, p.ExitCode);
            Assert.Contains(PencereAcilisi.Mesaj, hata + await cikti, StringComparison.Ordinal);
            Assert.Contains(PencereAcilisi.Mesaj, File.ReadAllText(Path.Combine(dizin, Uygulama.GunlukDosyasi)), StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(dizin, true);
        }
    }
}
