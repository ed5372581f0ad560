using corvel;
using Corvel.Harness;
using Xunit.Abstractions;

namespace Corvel.Desktop.Tests;

/// <summary>
/// The real renderer draws a player who plays a chase and a defence again and again. Each round leaves the device as
/// the one before left it: every object that the driver holds is one that the renderer keeps track of, and what it
/// keeps does not add up.
/// </summary>
public sealed class StageDeviceRoundTripTests(ITestOutputHelper output) : GameTest
{
    private const int FirstStage = 8;
    private const int Rounds = 3;

    /// <summary>Fights are drawn every few frames, which still shows all that they hold.</summary>
    private const int StepsBetweenDraws = 24;

    /// <summary>The renderer sweeps what is gone every 60 frames that it draws.</summary>
    private const int FramesOfASweep = 60;

    [Fact]
    public void Stages_leave_no_textures_buffers_or_surfaces_on_the_device()
    {
        using var view = new OffscreenView();
        LaunchAtHome(FirstStage);

        List<DeviceObjects> rounds = [];
        for (int round = 0; round < Rounds; round++)
        {
            PlayUntilHome(FirstStage + 2, step =>
            {
                if (step % StepsBetweenDraws == 0) view.Draw();
            });
            Player.Stage = FirstStage;

            // What the fights made can be collected now, and the sweep that follows frees its copies.
            World.RunSeconds(XSoundMgr.ObjectLifeTime + 2);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            for (int frame = 0; frame < FramesOfASweep; frame++) view.Draw();
            rounds.Add(DeviceObjects.Count(view.Renderer));
            output.WriteLine(rounds[^1].ToString());
        }

        // The first round loads what stays for good. Copies not drawn for a while are let go by their age alone, so
        // their number wavers a little from round to round.
        var settled = rounds[1];
        Assert.All(rounds.Skip(2), counts =>
        {
            Assert.Equal(settled.Untracked, counts.Untracked);
            Assert.InRange(counts.Residents, 0, settled.Residents * 5 / 4 + 2);
        });
        Assert.Empty(TakeErrors());
    }

    /// <summary>What the driver holds, asked name by name, beside the copies that the renderer keeps.</summary>
    private sealed record DeviceObjects(
        int Textures, int Buffers, int VertexArrays, int Framebuffers, int Renderbuffers, int Programs,
        int Meshes, int Pictures)
    {
        private const uint HighestName = 20_000;

        public int Residents => Meshes + Pictures;

        /// <summary>A mesh's copy has a vertex array and two buffers; a picture has a texture.</summary>
        public (int, int, int, int, int, int) Untracked =>
            (Textures - Pictures, Buffers - 2 * Meshes, VertexArrays - Meshes, Framebuffers, Renderbuffers, Programs);

        public static DeviceObjects Count(Renderer renderer)
        {
            var gl = renderer.Device.Gl;
            int[] counts = new int[6];
            for (uint name = 1; name <= HighestName; name++)
            {
                counts[0] += gl.IsTexture(name) ? 1 : 0;
                counts[1] += gl.IsBuffer(name) ? 1 : 0;
                counts[2] += gl.IsVertexArray(name) ? 1 : 0;
                counts[3] += gl.IsFramebuffer(name) ? 1 : 0;
                counts[4] += gl.IsRenderbuffer(name) ? 1 : 0;
                counts[5] += gl.IsProgram(name) ? 1 : 0;
            }
            return new(counts[0], counts[1], counts[2], counts[3], counts[4], counts[5],
                renderer.ResidentMeshes, renderer.ResidentTextures);
        }
    }
}
