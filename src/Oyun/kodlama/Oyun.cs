using Motor.Loop;
using Motor.Scene;

namespace Kodlama;

/// <summary>
/// The game controller: one scene component that owns all game state. It is split into one file per subsystem
/// (flow, board, wheel, turn, economy, save, services); this file holds the fields and the link to the engine.
/// </summary>
public sealed partial class Oyun : Component, IFixedTick
{
    private readonly Engine _motor;

    public Oyun(Engine motor, OyunSecenekleri secenek)
    {
        _motor = motor;
        Secenek = secenek;
    }

    public OyunSecenekleri Secenek { get; }
    public Engine Motor => _motor;
    /// <summary>Where files of the game's own (the bank export) go.</summary>
    public string VeriDizini => Secenek.VeriDizini;

    // Companions and content
    public Bank bank = new();
    public string taBank = "";

    public void Log(string satir) => _motor.Log.Write(satir);

    public void FixedTick() { }
}
