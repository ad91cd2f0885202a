using System.Runtime.Serialization.Formatters.Binary;

namespace Hearthvale.Tests.Saves;

/// <summary>
/// The classic .NET binary formatter, which wrote the save files the game's format is modelled on.
/// It is used only to prove that our bytes are the bytes it would write and read.
/// </summary>
public static class ClassicFormatter
{
#pragma warning disable SYSLIB0011 // The obsolete formatter is exactly what these tests compare against.
    private static BinaryFormatter NewFormatter() => new() { Binder = new SaveMirrorBinder() };

    public static byte[] Serialize(SaveMirror mirror)
    {
        using MemoryStream stream = new();
        NewFormatter().Serialize(stream, mirror);
        return stream.ToArray();
    }

    public static void Serialize(SaveMirror mirror, Stream stream) => NewFormatter().Serialize(stream, mirror);

    public static SaveMirror Deserialize(Stream stream) => (SaveMirror)NewFormatter().Deserialize(stream);

    public static SaveMirror Deserialize(byte[] bytes)
    {
        using MemoryStream stream = new(bytes, writable: false);
        return Deserialize(stream);
    }
#pragma warning restore SYSLIB0011
}
