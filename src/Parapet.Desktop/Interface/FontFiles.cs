namespace Parapet.Desktop.Interface;

/// <summary>The TrueType files that the build embeds from packages. THIRD-PARTY-NOTICES.md has their licences.</summary>
internal static class FontFiles
{
    /// <summary>The index's length, version and count, and the length of the first name.</summary>
    private const int IndexHeaderBytes = 13;

    public static byte[] Icons() => Embedded("icons.ttf");

    /// <summary>The package holds an index (a header, then the name, offset and size of each file), and then the files.</summary>
    public static byte[] Letters()
    {
        byte[] pack = Embedded("letters.pack");
        var firstName = "/Assets/Inter-Bold.ttf"u8;
        int name = pack.AsSpan().IndexOf(firstName);
        int index = name - IndexHeaderBytes;
        int files = index + sizeof(int) + BitConverter.ToInt32(pack, index);
        int offset = BitConverter.ToInt32(pack, name + firstName.Length);
        int size = BitConverter.ToInt32(pack, name + firstName.Length + sizeof(int));
        return pack.AsSpan(files + offset, size).ToArray();
    }

    private static byte[] Embedded(string name)
    {
        using var stream =
            typeof(FontFiles).Assembly.GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"The font \"{name}\" was not embedded.");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
