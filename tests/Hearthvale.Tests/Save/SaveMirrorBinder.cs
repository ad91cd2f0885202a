using System.Runtime.Serialization;
using Hearthvale.Shell.Saves;

namespace Hearthvale.Tests.Saves;

/// <summary>
/// Makes the classic formatter write <see cref="SaveMirror"/> under the game's class and library
/// names, and read those names back into the mirror.
/// </summary>
public sealed class SaveMirrorBinder : SerializationBinder
{
    public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        if (serializedType == typeof(SaveMirror))
        {
            assemblyName = SaveLayout.LibraryString;
            typeName = SaveLayout.ClassName;
            return;
        }

        base.BindToName(serializedType, out assemblyName, out typeName);
    }

    public override Type BindToType(string assemblyName, string typeName)
    {
        if (assemblyName == SaveLayout.LibraryString && typeName == SaveLayout.ClassName)
        {
            return typeof(SaveMirror);
        }

        throw new SerializationException($"Unexpected type {typeName} of {assemblyName}.");
    }
}
