/*
 * Names the OpenGL numbers that the wrappers of this class are called with. The values are fixed
 * by OpenGL itself, so a changed digit asks the driver for something else, and no wrapper here
 * checks for the error that may follow. They are int because the wrappers take int.
 */
namespace Rotwick.Desktop;

static partial class Gl
{
    public const int None = 0, One = 1, OneMinusSrcAlpha = 0x303, OneMinusSrcColor = 0x301, OneMinusSrc1Alpha = 0x88FB;
    public const int Blend = 0xBE2, CullFace = 0xB44, DepthTest = 0xB71, ScissorTest = 0xC11;
    public const int PolygonOffsetFill = 0x8037, Less = 0x201, Greater = 0x204;
    public const int Clockwise = 0x900, CounterClockwise = 0x901, Triangles = 4;
    /// <summary>
    /// Single bits, joined with | to clear both at once: 0x4000 | 0x100 is 0x4100.
    /// </summary>
    public const int ColorBufferBit = 0x4000, DepthBufferBit = 0x100;
    public const int Byte = 0x1400, UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const int ArrayBuffer = 0x8892, ElementArrayBuffer = 0x8893, StaticDraw = 0x88E4, StreamDraw = 0x88E0;

    /// <summary>
    /// Texture0 starts a run of units, so unit 7 is 0x84C0 + 7, or 0x84C7.
    /// </summary>
    public const int Texture0 = 0x84C0, Texture2D = 0xDE1, Texture2DArray = 0x8C1A, Texture2DMultisample = 0x9100;
    public const int MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803, ClampToEdge = 0x812F;
    public const int Nearest = 0x2600, Linear = 0x2601, LinearMipmapNearest = 0x2701, LinearMipmapLinear = 0x2703;
    public const int CompareMode = 0x884C, CompareRefToTexture = 0x884E;
    public const int Red = 0x1903, Rg = 0x8227, Rgba = 0x1908, DepthComponent = 0x1902;
    public const int R8 = 0x8229, Rg8 = 0x822B, Rgba8 = 0x8058, Depth16 = 0x81A5, Depth32F = 0x8CAC;

    public const int Framebuffer = 0x8D40, DrawFramebuffer = 0x8CA9, ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00;
    public const int VertexShader = 0x8B31, FragmentShader = 0x8B30, LinkStatus = 0x8B82, RendererName = 0x1F01;
}
