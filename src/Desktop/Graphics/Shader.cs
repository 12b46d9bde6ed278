/*
 * Builds a program from two embedded shader files and sets its uniforms. Source puts the version
 * and the defines ahead of the text from Read, which expands includes. Locate asks for each
 * uniform's location once and remembers it. Use must come before Set, because uniform calls act on
 * the program in use.
 */
using System.Runtime.InteropServices;
using Utf8Buffer = Raylib_cs.Utf8Buffer;

namespace Varnok.Desktop;

/// <summary>A program made of two files of the Shaders folder. Its uniforms can be set while it is in use.</summary>
internal sealed unsafe class Shader : IDisposable
{
    private const string IncludeMark = "#include ";

    private readonly Dictionary<string, int> _locations = [];
    private readonly uint _id;

    public Shader(string vertexFile, string fragmentFile, string defines = "")
    {
        using var vertex = new Utf8Buffer(Source(vertexFile, defines));
        using var fragment = new Utf8Buffer(Source(fragmentFile, defines));
        _id = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        // Raylib can fall back to its default program when a shader fails, so a nonzero id alone
        // proves nothing.
        if (_id == 0 || _id == Rlgl.GetShaderIdDefault())
            throw new StartFailure($"the graphics driver refused the shaders {vertexFile} and {fragmentFile}");
    }

    /// <summary>
    /// GLSL wants the version first, so the files must not carry their own; defines come next so
    /// that the whole text sees them.
    /// </summary>
    public static string Source(string file, string defines) => $"#version 330 core\n{defines}\n{Read(file)}";

    public void Use() => Rlgl.EnableShader(_id);

    /// <summary>
    /// Matrix4x4 keeps translation in its last row, Raylib's matrix in its last column.
    /// </summary>
    public void Set(string name, in Matrix4x4 matrix) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(matrix));

    public void Set(string name, Color color) => Set(name, color.ToVector());

    public void Set(string name, params ReadOnlySpan<Vector4> values)
    {
        // The count is in vectors, not floats, so an array uniform is set in one call.
        fixed (Vector4* first = &MemoryMarshal.GetReference(values))
            Rlgl.SetUniform(Locate(name), first, (int)Raylib_cs.ShaderUniformDataType.Vec4, values.Length);
    }

    public void Dispose() => Rlgl.UnloadShaderProgram(_id);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        var lines = reader.ReadToEnd().Split('\n');
        // The mark must start the line. Trim also drops a carriage return, which would spoil the
        // resource name. Included files are expanded in turn, so they must not include each other
        // in a circle.
        return string.Join('\n', lines.Select(line =>
            line.StartsWith(IncludeMark, StringComparison.Ordinal) ? Read(line[IncludeMark.Length..].Trim()) : line));
    }

    private int Locate(string name)
    {
        if (_locations.TryGetValue(name, out var location))
            return location;

        using var text = new Utf8Buffer(name);
        // An unknown name gives -1, which is remembered too; OpenGL ignores writes to it.
        return _locations[name] = Rlgl.GetLocationUniform(_id, text.AsPointer());
    }
}
