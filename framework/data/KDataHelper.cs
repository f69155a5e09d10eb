using System.Diagnostics;
using Nerdbank.MessagePack;
using PolyType;
using EngineLog = Tumbletop.Engine.Log;

namespace Kavrin;

/// <summary>
/// The file store of the saved records. A file is replaced whole or not at all, and one that can't be read is kept
/// aside.
/// </summary>
public static class KDataHelper
{
    private static readonly string s_deviceFolderName = "Kavrin";

    private static readonly MessagePackSerializer s_serializer = new()
    {
        SerializeDefaultValues = SerializeDefaultValuesPolicy.Always,

        // Empty fields are for the record's Init to fill.
        DeserializeDefaultValues = DeserializeDefaultValuesPolicy.AllowNullValuesForNonNullableProperties,

        // The player's own files need no collision-proof hashing, which is slow to set up.
        ComparerProvider = null,
    };

    private static string DeviceFolder => Path.Combine(App.DataDirectory, s_deviceFolderName);

    public static string GetDevicePath(string filePath) => Path.Join(DeviceFolder, filePath);

    public static string GetProjectPath(string filePath) => Path.Join(App.InstallDirectory, filePath);

    public static T? LoadFromDevice<T>(string filePath) where T : class, IShapeable<T> => Load<T>(GetDevicePath(filePath));

    public static void SaveToDevice<T>(T data, string filePath) where T : IShapeable<T> => Save(data, GetDevicePath(filePath));

    public static void DeleteInDevice(string filePath) => Delete(GetDevicePath(filePath));

    public static T? LoadFromProject<T>(string filePath) where T : class, IShapeable<T> => Load<T>(GetProjectPath(filePath));

    public static void SaveToProject<T>(T data, string filePath) where T : IShapeable<T> => Save(data, GetProjectPath(filePath));

    public static void DeleteInProject(string filePath) => Delete(GetProjectPath(filePath));

    /// <summary>The record in a file; null when the file is missing or can't be understood.</summary>
    public static T? Load<T>(string filePath) where T : class, IShapeable<T>
    {
        if (!File.Exists(filePath))
        {
            Log($"There is no {filePath} to load.");
            return null;
        }

        try
        {
            if (Load<T>(File.ReadAllBytes(filePath)) is { } data)
                return data;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log($"Could not read {filePath}: {error.Message}");
        }
        AtomicFile.KeepDamagedCopy(filePath);
        return null;
    }

    /// <summary>The record in some bytes, such as an asset's; null unless they are exactly one record.</summary>
    public static T? Load<T>(ReadOnlyMemory<byte> bytes) where T : class, IShapeable<T>
    {
        try
        {
            var reader = new MessagePackReader(bytes);
            var data = s_serializer.Deserialize(ref reader, T.GetTypeShape());

            // Noise that happens to begin like an empty record gives itself away by what is left over.
            if (reader.End)
                return data;
            Log($"More bytes follow the {typeof(T).Name}.");
        }
        catch (MessagePackSerializationException error)
        {
            Log($"Could not understand a {typeof(T).Name}: {error.Message}");
        }
        return null;
    }

    public static void Save<T>(T data, string filePath) where T : IShapeable<T>
    {
        try
        {
            AtomicFile.Write(filePath, s_serializer.Serialize(data, T.GetTypeShape()));
        }
        catch (Exception error) when (error is MessagePackSerializationException || AtomicFile.IsFileError(error))
        {
            EngineLog.Warning($"Could not save {filePath}: {error.Message}");
        }
    }

    public static void Delete(string filePath)
    {
        try
        {
            File.Delete(filePath);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log($"Could not delete {filePath}: {error.Message}");
        }
    }

    /// <summary>Deletes the files directly inside the store's folder.</summary>
    public static void DeleteAllInDevice()
    {
        if (!Directory.Exists(DeviceFolder))
            return;

        foreach (var file in Directory.GetFiles(DeviceFolder))
            File.Delete(file);
    }

    /// <summary>The store's diagnostics, silent unless the framework is built with <c>KAVRIN_DATA_LOG</c>.</summary>
    [Conditional("KAVRIN_DATA_LOG")]
    private static void Log(string message) => EngineLog.Info(message);
}
