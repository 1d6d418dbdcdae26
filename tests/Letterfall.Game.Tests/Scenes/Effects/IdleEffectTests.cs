/*
 * Runs idle effects on a headless host and samples their target's transform at chosen moments.
 * Both tests build the object and attach the effect inside the scene's load callback, take a start
 * time t0, and then read through a local function that steps the host up to t0 + t. Samples have
 * to be asked for in rising order, since a smaller t would ask for a negative step.
 */
using System.Numerics;
using Letterfall.Scenes.Effects;

namespace Letterfall.Game.Tests.Scenes.Effects;

public class IdleEffectTests
{
    [Theory]
    [InlineData(false, 6.7f)]
    [InlineData(true, 5f)]
    public void PulsesTwiceThenRestsAndRepeats(bool withLight, float loop)
    {
        using var host = new HeadlessHost();
        GameObject target = null!;
        ParticleBurst? light = null;
        host.LoadScene("Idle", scene =>
        {
            target = new GameObject("Target", scene) { Size = new Vector2(100f, 100f), LocalScale = new Vector3(0.8f, 0.8f, 1f) };
            if (withLight)
                light = BtMoveLight.AddTo(target).m_particleLight;
            else
                ScaleCoin.AddTo(target);
        });
        // The effect started in the frame that built the scene.
        var t0 = host.Engine.Time.Time;
        // The step covers only what is left to reach t: after a read at 0.9, asking for 1.24
        // advances 0.34 seconds.
        float ScaleAt(float t)
        {
            host.StepSeconds(t0 + t - host.Engine.Time.Time);
            return target.LocalScale.X;
        }

        Assert.Equal(0.8f, ScaleAt(0.9f), 0.001f);
        // Peaks at 1.24 and 1.74 with returns to 0.8 at 1.49 and 1.99 make two pulses half a
        // second apart.
        Assert.Equal(0.92f, ScaleAt(1.24f), 0.01f);
        if (light != null)
            Assert.True(light.IsPlaying);
        Assert.Equal(0.8f, ScaleAt(1.49f), 0.01f);
        Assert.Equal(0.92f, ScaleAt(1.74f), 0.01f);
        Assert.Equal(0.8f, ScaleAt(1.99f), 0.01f);
        // The same points one loop later; with a loop of 5 they fall at 5.9 and 6.24 seconds.
        Assert.Equal(0.8f, ScaleAt(loop + 0.9f), 0.001f);
        Assert.Equal(0.92f, ScaleAt(loop + 1.24f), 0.01f);
        Assert.Equal(1f, target.LocalScale.Z);
    }

    [Fact]
    public void LogoBobsUpAndBackEveryThreeSeconds()
    {
        using var host = new HeadlessHost();
        GameObject logo = null!;
        host.LoadScene("Home", scene =>
        {
            logo = new GameObject("Logo", scene) { LocalPosition = new Vector3(0f, 430f, 0f), Size = new Vector2(600f, 170f) };
            LogoJump.AddTo(logo);
        });
        host.Step();
        var t0 = host.Engine.Time.Time;
        float YAt(float t)
        {
            host.StepSeconds(t0 + t - host.Engine.Time.Time);
            return logo.Position.Y;
        }

        // Halfway up in time the logo has already covered nine tenths of the height, so the rise
        // slows towards the top; 2.25 mirrors this on the way down.
        Assert.InRange(YAt(0.75f), 430f + LogoJump.BobHeight * 0.9f, 430f + LogoJump.BobHeight);
        Assert.Equal(430f + LogoJump.BobHeight, YAt(1.5f), 0.1f);
        Assert.InRange(YAt(2.25f), 430f + LogoJump.BobHeight * 0.9f, 430f + LogoJump.BobHeight);
        Assert.Equal(430f, YAt(3f), 1f);
        Assert.Equal(430f + LogoJump.BobHeight, YAt(4.5f), 0.1f);
    }
}
