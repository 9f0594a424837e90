using System.Text;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Chassis.Desktop;

/// <summary>
/// Copies a picture over the whole target, bent by a map: the one thing that the library's built-in effects cannot do.
/// It ships no shader compiler, so the GLSL is wrapped by hand in version 10 of its effect container.
/// </summary>
internal sealed class DisplacementPass(GraphicsDevice device) : IDisposable
{
    // The library sets posFixup, to turn the picture over when the target is a texture.
    private const string VertexShader = """
        uniform vec4 posFixup;
        attribute vec4 corner;
        varying vec2 place;
        varying vec2 reach;

        void main()
        {
            place = vec2(0.5, 0.5) + vec2(0.5, -0.5) * corner.xy;
            reach = vec2(corner.z, -corner.w);
            gl_Position = vec4(corner.x, corner.y * posFixup.y, 0.0, 1.0);
        }
        """;

    // The map is premultiplied: no shift is half its alpha, and the shift fades as it does.
    private const string PixelShader = """
        uniform sampler2D picture;
        uniform sampler2D map;
        varying vec2 place;
        varying vec2 reach;

        void main()
        {
            vec4 bend = texture2D(map, place);
            gl_FragColor = texture2D(picture, place + (2.0 * bend.rg - bend.a) * reach);
        }
        """;

    private static readonly string[] Samplers = ["picture", "map"];

    private static readonly VertexDeclaration Layout =
        new(new VertexElement(0, VertexElementFormat.Vector4, VertexElementUsage.Position, 0));

    private readonly Effect effect = new(device, Container());
    private readonly Vector4[] corners = new Vector4[4];

    /// <summary>The reach is the farthest shift, as shares of the width and the height.</summary>
    public void Draw(Texture2D picture, Texture2D map, float reachX, float reachY)
    {
        // The reach rides on the vertices, which spares the container a buffer of constants.
        for (var i = 0; i < corners.Length; i++)
            corners[i] = new Vector4(i % 2 * 2 - 1, i / 2 * 2 - 1, reachX, reachY);

        device.BlendState = BlendState.Opaque;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = device.SamplerStates[1] = SamplerState.LinearClamp;
        effect.Parameters[0].SetValue(picture);
        effect.Parameters[1].SetValue(map);
        effect.CurrentTechnique.Passes[0].Apply();
        device.DrawUserPrimitives(PrimitiveType.TriangleStrip, corners, 0, 2, Layout);
        device.Textures[0] = device.Textures[1] = null;
    }

    public void Dispose() => effect.Dispose();

    private static byte[] Container()
    {
        const byte version = 10, openGl = 0;
        const int cacheKey = 0x44495350, none = 0;

        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write([.. "MGFX"u8, version, openGl]);
        writer.Write(cacheKey);
        writer.Write(none); // constant buffers

        writer.Write(2); // shaders
        WriteShader(writer, isVertex: true, VertexShader, samplers: [], attributes: ["corner"]);
        WriteShader(writer, isVertex: false, PixelShader, Samplers, attributes: []);

        writer.Write(Samplers.Length);
        foreach (var name in Samplers)
        {
            writer.Write([(byte)EffectParameterClass.Object, (byte)EffectParameterType.Texture2D]);
            writer.Write(name);
            writer.Write(""); // semantic
            writer.Write(none); // annotations
            writer.Write([0, 0]); // rows, columns
            writer.Write(none); // elements
            writer.Write(none); // members
        }

        // One technique, and in it one pass, each with a name and no annotations.
        foreach (var name in (string[])["Displace", "Only"])
        {
            writer.Write(1);
            writer.Write(name);
            writer.Write(none);
        }
        writer.Write(0); // the vertex shader's index
        writer.Write(1); // the pixel shader's
        writer.Write([0, 0, 0]); // no blend, depth or rasteriser state
        writer.Write("MGFX"u8);
        return stream.ToArray();
    }

    private static void WriteShader(BinaryWriter writer, bool isVertex, string source, string[] samplers, string[] attributes)
    {
        writer.Write(isVertex);
        writer.Write(source.Length);
        writer.Write(Encoding.ASCII.GetBytes(source));

        writer.Write((byte)samplers.Length);
        for (byte slot = 0; slot < samplers.Length; slot++)
        {
            writer.Write([0, slot, slot, 0]); // two-dimensional, texture slot, sampler slot, no state
            writer.Write(samplers[slot]);
            writer.Write(slot); // its parameter
        }

        writer.Write([0, (byte)attributes.Length]); // constant buffers, attributes
        foreach (var name in attributes)
        {
            writer.Write(name);
            writer.Write([(byte)VertexElementUsage.Position, 0, 0, 0]); // usage, index, two bytes of location
        }
    }
}
