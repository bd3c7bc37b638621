using System;
using System.Runtime.InteropServices;

namespace HarfCarki;

/// <summary>
/// The C library's heap: the pixels handed to the card are freed there after upload, but the heap keeps freed
/// pages until told to give them back.
/// </summary>
public static class YerelBellek
{
    /// <summary>Returns the freed pages of the C library's heap to the system (Linux, glibc).</summary>
    public static void Birak()
    {
        try
        {
            malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // another C library: its heap keeps what it keeps
        }
    }

    [DllImport("libc.so.6")]
    private static extern int malloc_trim(nuint pad);
}
