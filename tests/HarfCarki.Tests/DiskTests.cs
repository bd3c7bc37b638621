using System;
using System.Numerics;
using HarfCarki.Cizici;
using Xunit;

namespace HarfCarki.Tests;

public class DiskTests
{
    // the wheel's shadow: radius 290, the wheel's covered disc 276 around a centre 10 units off
    [Theory]
    [InlineData(0f)]
    [InlineData(53f)]
    [InlineData(127f)]
    [InlineData(180f)]
    [InlineData(233f)]
    [InlineData(307f)]
    public void The_covered_edge_lies_on_the_covered_circle_and_inside_the_outer_one(float derece)
    {
        var merkez = new Vector2(-6, -8);
        var yon = new Vector2(MathF.Cos(derece * MathF.PI / 180), MathF.Sin(derece * MathF.PI / 180));
        var p = Disk.DelikKenari(yon, merkez, 276, 290);
        Assert.Equal(276, Vector2.Distance(p, merkez), 0.01f);
        Assert.True(p.Length() <= 290 && Vector2.Dot(p, yon) > 0);
    }

    [Fact]
    public void A_covered_disc_reaching_past_the_picture_leaves_nothing_there()
    {
        // along the offset the covered disc ends at 296, beyond the outer radius: the crescent is empty there
        var p = Disk.DelikKenari(new Vector2(0, 1), new Vector2(0, 20), 276, 290);
        Assert.Equal(290, p.Length(), 0.01f);
    }
}
