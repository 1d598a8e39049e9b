using System.Formats.Nrbf;
using System.Text;

namespace Lumvarin.Game.Model;

/// <summary>
/// The balance file "dt1.dat": one coins-and-crystals record in the MS-NRBF format. It is written byte
/// by byte and read with a decoder that builds no objects; anything but exactly that record is set aside
/// for the preference mirrors.
/// </summary>
public sealed class EncryptedData
{
    public const string FileName = "dt1.dat";
    public const string ClassName = "EncryptedData";
    public const string LibraryName = "Assembly-Gamescript, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    const string CoinsMember = "encCoins";
    const string CrystalsMember = "encCrystals";
    const string PlausibleMember = "isPlausible";

    // Member type codes of the format.
    const byte BinaryTypePrimitive = 0;
    const byte PrimitiveBoolean = 1;
    const byte PrimitiveInt32 = 8;

    static EncryptedData? _instance;

    public int encCoins;
    public int encCrystals;

    /// <summary>Whether the mirrors the record was made from looked untouched; nothing reads it.</summary>
    public bool isPlausible;

    public static EncryptedData? Instance => _instance;

    internal static void Reset() => _instance = null;

    /// <summary>Reads the file, or makes it from the mirrors when it is missing; a damaged file counts as unreadable.</summary>
    public static void LoadData()
    {
        var prefs = Env.Preferences;
        var mirror = new EncryptedData { encCoins = prefs.GetInt("PlayerCoins"), encCrystals = prefs.GetInt("PlayerCrystals") };
        mirror.isPlausible = mirror.encCoins >= 0 && mirror.encCrystals >= 0;
        var storage = Env.Storage;
        try
        {
            if (storage.Exists(FileName))
            {
                _instance = Decode(storage.Read(FileName)) ?? mirror;
                return;
            }

            _instance = mirror;
            storage.WriteAtomic(FileName, mirror.Encode());
        }
        catch (IOException)
        {
            _instance = mirror;
        }
    }

    /// <summary>Rewrites the file whole; a disk that refuses is tried again at the next change.</summary>
    public static void SaveData()
    {
        if (_instance is null)
        {
            return;
        }

        try
        {
            Env.Storage.WriteAtomic(FileName, _instance.Encode());
        }
        catch (IOException)
        {
        }
    }

    public byte[] Encode()
    {
        using var buffer = new MemoryStream();
        using (var writer = new BinaryWriter(buffer, Encoding.UTF8, leaveOpen: true))
        {
            // Serialization header: root object 1, header -1, version 1.0.
            writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
            writer.Write(1);
            writer.Write(-1);
            writer.Write(1);
            writer.Write(0);

            writer.Write((byte)SerializationRecordType.BinaryLibrary);
            writer.Write(2);
            writer.Write(LibraryName);

            // Class with members and types: object 1, three primitive members, library 2.
            writer.Write((byte)SerializationRecordType.ClassWithMembersAndTypes);
            writer.Write(1);
            writer.Write(ClassName);
            writer.Write(3);
            writer.Write(CoinsMember);
            writer.Write(CrystalsMember);
            writer.Write(PlausibleMember);
            writer.Write(BinaryTypePrimitive);
            writer.Write(BinaryTypePrimitive);
            writer.Write(BinaryTypePrimitive);
            writer.Write(PrimitiveInt32);
            writer.Write(PrimitiveInt32);
            writer.Write(PrimitiveBoolean);
            writer.Write(2);

            writer.Write(encCoins);
            writer.Write(encCrystals);
            writer.Write(isPlausible);

            writer.Write((byte)SerializationRecordType.MessageEnd);
        }

        return buffer.ToArray();
    }

    /// <summary>The record, or null for anything that is not exactly one such record and nothing more.</summary>
    public static EncryptedData? Decode(byte[] bytes)
    {
        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            var record = NrbfDecoder.DecodeClassRecord(stream, leaveOpen: true);
            if (stream.Position != stream.Length
                || record.TypeName.FullName != ClassName
                || record.TypeName.AssemblyName?.FullName != LibraryName
                || record.MemberNames.Count() != 3
                || record.MemberNames.ElementAt(0) != CoinsMember
                || record.MemberNames.ElementAt(1) != CrystalsMember
                || record.GetRawValue(CoinsMember) is not int coins
                || record.GetRawValue(CrystalsMember) is not int crystals
                || record.GetRawValue(record.MemberNames.ElementAt(2)) is not bool plausible)
            {
                return null;
            }

            return new EncryptedData { encCoins = coins, encCrystals = crystals, isPlausible = plausible };
        }
        catch (Exception)
        {
            return null;
        }
    }
}
