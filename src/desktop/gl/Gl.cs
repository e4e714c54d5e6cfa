/*
 * Turns each OpenGL function into a C# method. A wrapper lets Find fetch the address that belongs
 * to its own name, casts it to a function pointer and calls it, so the types in the cast must
 * match the C signature exactly; the compiler cannot check them. The calls act on the context
 * current on the calling thread and mostly on whatever was bound last, so order matters: bind
 * first, then change or draw. No wrapper asks OpenGL for errors.
 */
namespace Rotwick.Desktop;

/// <summary>The few calls of OpenGL 3.3 that the renderer makes, under their usual names.</summary>
static unsafe partial class Gl
{
    public static void Enable(int what) => ((delegate* unmanaged<int, void>)Find())(what);

    public static void Disable(int what) => ((delegate* unmanaged<int, void>)Find())(what);

    /// <summary>
    /// Obeys the depth mask and the scissor: with depth writes off, the depth buffer keeps its old
    /// content, which is why Target.Clear turns them on first.
    /// </summary>
    public static void Clear(int buffers) => ((delegate* unmanaged<int, void>)Find())(buffers);

    /// <summary>
    /// Sends off the queued commands without waiting for them, so that a software renderer can
    /// start on one batch while the next is prepared.
    /// </summary>
    public static void Flush() => ((delegate* unmanaged<void>)Find())();

    /// <summary>
    /// Blocks until all earlier commands are done. On a software renderer, Geometry.Draw splits
    /// 100,000 indices into 48,000, 48,000 and 4,000 and waits here twice, between the batches.
    /// </summary>
    public static void Finish() => ((delegate* unmanaged<void>)Find())();

    public static void ClearColor(float r, float g, float b, float a) =>
        ((delegate* unmanaged<float, float, float, float, void>)Find())(r, g, b, a);

    public static void Viewport(int x, int y, int width, int height) =>
        ((delegate* unmanaged<int, int, int, int, void>)Find())(x, y, width, height);

    /// <summary>
    /// Counts from the lower left corner, and limits drawing only while ScissorTest is enabled.
    /// </summary>
    public static void Scissor(int x, int y, int width, int height) =>
        ((delegate* unmanaged<int, int, int, int, void>)Find())(x, y, width, height);

    /// <summary>
    /// OpenGL's boolean is one byte, hence the explicit 1 or 0.
    /// </summary>
    public static void DepthMask(bool writes) => ((delegate* unmanaged<byte, void>)Find())((byte)(writes ? 1 : 0));

    public static void DepthFunc(int test) => ((delegate* unmanaged<int, void>)Find())(test);

    public static void FrontFace(int winding) => ((delegate* unmanaged<int, void>)Find())(winding);

    /// <summary>
    /// The result is the new color times the first factor plus the old color times the second.
    /// </summary>
    public static void BlendFunc(int source, int target) =>
        ((delegate* unmanaged<int, int, void>)Find())(source, target);

    /// <summary>
    /// Has an effect on filled triangles only while PolygonOffsetFill is enabled.
    /// </summary>
    public static void PolygonOffset(float slope, float units) =>
        ((delegate* unmanaged<float, float, void>)Find())(slope, units);

    /// <summary>
    /// The text ends in a zero and belongs to the driver, so it is to be copied and not freed.
    /// </summary>
    public static sbyte* GetString(int what) => ((delegate* unmanaged<int, sbyte*>)Find())(what);

    // Meshes

    public static void GenVertexArrays(int count, uint* ids) =>
        ((delegate* unmanaged<int, uint*, void>)Find())(count, ids);

    public static void DeleteVertexArrays(int count, uint* ids) =>
        ((delegate* unmanaged<int, uint*, void>)Find())(count, ids);

    /// <summary>
    /// A vertex array remembers its attributes and its index buffer, but not the ArrayBuffer
    /// binding. Drawing therefore needs only this call, while writing vertices must bind their
    /// buffer again.
    /// </summary>
    public static void BindVertexArray(uint id) => ((delegate* unmanaged<uint, void>)Find())(id);

    public static void GenBuffers(int count, uint* ids) => ((delegate* unmanaged<int, uint*, void>)Find())(count, ids);

    public static void DeleteBuffers(int count, uint* ids) =>
        ((delegate* unmanaged<int, uint*, void>)Find())(count, ids);

    public static void BindBuffer(int target, uint id) => ((delegate* unmanaged<int, uint, void>)Find())(target, id);

    /// <summary>
    /// Replaces the whole store of the bound buffer; size is in bytes, so 3 int indices are 12. The
    /// data is copied before the call returns, so the caller may unpin it at once.
    /// </summary>
    public static void BufferData(int target, nint size, void* data, int usage) =>
        ((delegate* unmanaged<int, nint, void*, int, void>)Find())(target, size, data, usage);

    public static void EnableVertexAttribArray(int index) => ((delegate* unmanaged<int, void>)Find())(index);

    /// <summary>
    /// The fixed 1 asks for whole numbers to be scaled to fractions: an unsigned byte of 255
    /// arrives as 1.0. Floats are unaffected. The offset counts bytes within the buffer bound to
    /// ArrayBuffer at the time of this call.
    /// </summary>
    public static void VertexAttribPointer(int index, int size, int type, int stride, nint offset) =>
        ((delegate* unmanaged<int, int, int, byte, int, nint, void>)Find())(index, size, type, 1, stride, offset);

    /// <summary>
    /// Counts vertices, not triangles: two triangles are a count of 6.
    /// </summary>
    public static void DrawArrays(int mode, int first, int count) =>
        ((delegate* unmanaged<int, int, int, void>)Find())(mode, first, count);

    /// <summary>
    /// The offset is in bytes into the index buffer of the bound vertex array, not a pointer to
    /// indices in memory.
    /// </summary>
    public static void DrawElements(int mode, int count, int type, nint offset) =>
        ((delegate* unmanaged<int, int, int, nint, void>)Find())(mode, count, type, offset);

    // Textures

    public static void GenTextures(int count, uint* ids) => ((delegate* unmanaged<int, uint*, void>)Find())(count, ids);

    public static void DeleteTextures(int count, uint* ids) =>
        ((delegate* unmanaged<int, uint*, void>)Find())(count, ids);

    public static void ActiveTexture(int unit) => ((delegate* unmanaged<int, void>)Find())(unit);

    public static void BindTexture(int target, uint id) => ((delegate* unmanaged<int, uint, void>)Find())(target, id);

    public static void TexParameteri(int target, int what, int value) =>
        ((delegate* unmanaged<int, int, int, void>)Find())(target, what, value);

    /// <summary>
    /// Derives the smaller levels from level 0, so it has to follow the upload.
    /// </summary>
    public static void GenerateMipmap(int target) => ((delegate* unmanaged<int, void>)Find())(target);

    /// <summary>
    /// The null pointer reserves level 0 without filling it; its content is undefined until
    /// something is written or drawn there.
    /// </summary>
    public static void TexImage2D(int target, int storage, int width, int height, int format, int type) =>
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find())(
            target, 0, storage, width, height, 0, format, type, null);

    /// <summary>
    /// Writes to the Texture2D bound on the active unit, and reads width * height * 4 bytes from
    /// the pointer.
    /// </summary>
    public static void TexSubImage2D(int x, int y, int width, int height, void* pixels) =>
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find())(
            Texture2D, 0, x, y, width, height, Rgba, UnsignedByte, pixels);

    /// <summary>
    /// One size serves as width and height, so the layers are square.
    /// </summary>
    public static void TexImage3D(int storage, int size, int layers, int format, void* pixels) =>
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, int, void*, void>)Find())(
            Texture2DArray, 0, storage, size, size, layers, 0, format, UnsignedByte, pixels);

    // Frame buffers

    public static void GenFramebuffers(int count, uint* ids) =>
        ((delegate* unmanaged<int, uint*, void>)Find())(count, ids);

    public static void DeleteFramebuffers(int count, uint* ids) =>
        ((delegate* unmanaged<int, uint*, void>)Find())(count, ids);

    public static void BindFramebuffer(int target, uint id) =>
        ((delegate* unmanaged<int, uint, void>)Find())(target, id);

    /// <summary>
    /// Attaches level 0 to the bound frame buffer; a texture of 0 detaches what was there.
    /// </summary>
    public static void FramebufferTexture(int attachment, uint texture) =>
        ((delegate* unmanaged<int, int, uint, int, void>)Find())(Framebuffer, attachment, texture, 0);

    /// <summary>
    /// The last 1 fixes the sample positions, making them the same for each pixel.
    /// </summary>
    public static void TexImage2DMultisample(int samples, int storage, int width, int height) =>
        ((delegate* unmanaged<int, int, int, int, int, byte, void>)Find())(
            Texture2DMultisample, samples, storage, width, height, 1);

    public static void DrawBuffer(int buffer) => ((delegate* unmanaged<int, void>)Find())(buffer);

    public static void ReadBuffer(int buffer) => ((delegate* unmanaged<int, void>)Find())(buffer);

    /// <summary>
    /// Copies color only, from the frame buffer bound for reading to the one bound for drawing.
    /// Both rectangles are equal, so nothing is scaled, and a multisampled source is resolved into
    /// single pixels.
    /// </summary>
    public static void BlitFramebuffer(int width, int height) =>
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find())(
            0, 0, width, height, 0, 0, width, height, ColorBufferBit, Nearest);

    /// <summary>
    /// Delivers the bottom row first and needs room for width * height * 4 bytes.
    /// </summary>
    public static void ReadPixels(int width, int height, void* pixels) =>
        ((delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find())(
            0, 0, width, height, Rgba, UnsignedByte, pixels);

    // Shaders

    public static uint CreateShader(int stage) => ((delegate* unmanaged<int, uint>)Find())(stage);

    /// <summary>
    /// Passes one string with its length, so the driver does not look for a closing zero.
    /// </summary>
    public static void ShaderSource(uint shader, byte* text, int length) =>
        ((delegate* unmanaged<uint, int, byte**, int*, void>)Find())(shader, 1, &text, &length);

    public static void CompileShader(uint shader) => ((delegate* unmanaged<uint, void>)Find())(shader);

    public static void GetShaderInfoLog(uint shader, int capacity, sbyte* text) =>
        ((delegate* unmanaged<uint, int, int*, sbyte*, void>)Find())(shader, capacity, null, text);

    public static void DeleteShader(uint shader) => ((delegate* unmanaged<uint, void>)Find())(shader);

    public static uint CreateProgram() => ((delegate* unmanaged<uint>)Find())();

    public static void AttachShader(uint program, uint shader) =>
        ((delegate* unmanaged<uint, uint, void>)Find())(program, shader);

    public static void LinkProgram(uint program) => ((delegate* unmanaged<uint, void>)Find())(program);

    public static void GetProgramiv(uint program, int what, int* value) =>
        ((delegate* unmanaged<uint, int, int*, void>)Find())(program, what, value);

    public static void GetProgramInfoLog(uint program, int capacity, sbyte* text) =>
        ((delegate* unmanaged<uint, int, int*, sbyte*, void>)Find())(program, capacity, null, text);

    public static void UseProgram(uint program) => ((delegate* unmanaged<uint, void>)Find())(program);

    public static void DeleteProgram(uint program) => ((delegate* unmanaged<uint, void>)Find())(program);

    /// <summary>
    /// Gives -1 for a name the linked program does not use, and setting a value at -1 is silently
    /// ignored.
    /// </summary>
    public static int GetUniformLocation(uint program, byte* name) =>
        ((delegate* unmanaged<uint, byte*, int>)Find())(program, name);

    /// <summary>
    /// Also serves samplers, whose value is the number of a texture unit.
    /// </summary>
    public static void Uniform1i(int place, int value) => ((delegate* unmanaged<int, int, void>)Find())(place, value);

    public static void Uniform1f(int place, float value) =>
        ((delegate* unmanaged<int, float, void>)Find())(place, value);

    public static void Uniform2fv(int place, int count, Vector2* values) =>
        ((delegate* unmanaged<int, int, Vector2*, void>)Find())(place, count, values);

    public static void Uniform3fv(int place, int count, Vector3* values) =>
        ((delegate* unmanaged<int, int, Vector3*, void>)Find())(place, count, values);

    public static void Uniform4fv(int place, int count, Vector4* values) =>
        ((delegate* unmanaged<int, int, Vector4*, void>)Find())(place, count, values);

    /// <summary>
    /// The 0 means no transposing. Matrix4x4 stores rows and OpenGL reads columns, so the shader's
    /// matrix * vector matches Vector3.Transform here.
    /// </summary>
    public static void UniformMatrix4fv(int place, Matrix4x4* value) =>
        ((delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find())(place, 1, 0, value);
}
