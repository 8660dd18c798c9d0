using System.Numerics;
using Lagoon.Desktop.Render;
using Xunit;

namespace Lagoon.Tests.Desktop;

/// <summary>
/// Normals go to OpenGL as signed 10-bit components in one word; read back as OpenGL reads that format
/// (two's complement, x lowest, each divided by 511 and clamped at -1), every direction must come back
/// within the format's step and pointing the same way.
/// </summary>
public sealed class MeshUploadTests
{
    public static TheoryData<float, float, float> Directions => new()
    {
        { 1f, 0f, 0f },
        { -1f, 0f, 0f },
        { 0f, 1f, 0f },
        { 0f, -1f, 0f },
        { 0f, 0f, 1f },
        { 0f, 0f, -1f },
        { 0.57735f, -0.57735f, 0.57735f },
        { -0.6f, 0.8f, 0f },
        { 0.0015f, -0.9999f, -0.0123f },
    };

    [Theory]
    [MemberData(nameof(Directions))]
    public void A_packed_normal_reads_back_as_the_direction_it_was(float x, float y, float z)
    {
        var word = MeshUpload.Pack(x, y, z);
        var read = new Vector3(Signed(word, 0), Signed(word, 10), Signed(word, 20));
        Assert.Equal(0u, word >> 30);
        Assert.True(Vector3.Distance(read, new Vector3(x, y, z)) < 1.5f / 511f, $"({x}, {y}, {z}) read back as {read}");
    }

    private static float Signed(uint word, int shift)
    {
        var bits = (int)((word >> shift) & 0x3FF);
        if (bits >= 512) bits -= 1024;
        return Math.Max(bits / 511f, -1f);
    }
}
