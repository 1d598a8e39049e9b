using System.Buffers.Binary;
using System.Formats.Nrbf;
using System.Text;
using Lumvarin.Platform;

namespace Lumvarin.Game.Model;

/// <summary>
/// The balance file "dt1.dat": one coins-and-crystals record in the MS-NRBF format. It is written byte
/// by byte and read with a decoder that builds no objects; anything but exactly that record is set aside
/// for the preference mirrors. A change is written at the next preference flush, just before the
/// preferences, which then take a sealed copy of the balances: a launch killed between the two writes
/// goes back to the sealed balances, which match the rest of the preferences.
/// </summary>
public sealed class EncryptedData
{
    public const string FileName = "dt1.dat";
    public const string ClassName = "EncryptedData";
    public const string LibraryName = "Assembly-Gamescript, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    const string CoinsMember = "encCoins";
    const string CrystalsMember = "encCrystals";
    const string PlausibleMember = "isPlausible";
    public const string SealedCoinsKey = "SealedCoins";
    public const string SealedCrystalsKey = "SealedCrystals";
    public const string SealKey = "BalanceSeal";
    const string SealSalt = "Lumvarin balances";
    static readonly byte[] SaltBytes = Encoding.UTF8.GetBytes(SealSalt);

    // A hit rewrites the file: through one buffer and writer kept from write to write, on the game's thread only.
    static readonly MemoryStream FlushBuffer = new();
    static readonly BinaryWriter FlushWriter = new(FlushBuffer, Encoding.UTF8, leaveOpen: true);
    const uint FnvOffset = 2166136261;
    const uint FnvPrime = 16777619;

    // Member type codes of the format.
    const byte BinaryTypePrimitive = 0;
    const byte PrimitiveBoolean = 1;
    const byte PrimitiveInt32 = 8;

    static EncryptedData? _instance;
    static PreferenceStore? _writtenBy;
    static bool _changed;

    public int encCoins;
    public int encCrystals;

    /// <summary>Whether the mirrors the record was made from looked untouched; nothing reads it.</summary>
    public bool isPlausible;

    public static EncryptedData? Instance => _instance;

    internal static void Reset()
    {
        _instance = null;
        _writtenBy = null;
        _changed = false;
    }

    /// <summary>
    /// Reads the file, or makes it from the mirrors when it is missing; a damaged file counts as unreadable.
    /// A file that disagrees with the sealed copy while the copy is intact gives way to the copy.
    /// </summary>
    public static void LoadData()
    {
        var prefs = Env.Preferences;
        var storage = Env.Storage;
        if (_writtenBy != prefs)
        {
            _writtenBy = prefs;
            _changed = false;
            prefs.BeforeFlush(() => Flush(prefs, storage));
        }

        var mirror = new EncryptedData { encCoins = prefs.GetInt("PlayerCoins"), encCrystals = prefs.GetInt("PlayerCrystals") };
        mirror.isPlausible = mirror.encCoins >= 0 && mirror.encCrystals >= 0;
        try
        {
            if (storage.Exists(FileName))
            {
                var file = Decode(storage.Read(FileName));
                _instance = FromSeal(prefs, file) ?? file ?? mirror;
                return;
            }

            _instance = mirror;
            storage.WriteAtomic(FileName, mirror.Encode());

            // The new file's values replace any seal left from a file that was deleted.
            _changed = true;
        }
        catch (IOException)
        {
            _instance = mirror;
        }
    }

    /// <summary>Marks the record changed; it is written whole at the next preference flush.</summary>
    public static void SaveData()
    {
        _changed |= _instance is not null;
    }

    /// <summary>The seal the preferences keep beside the sealed balances.</summary>
    public static int Seal(int coins, int crystals)
    {
        var hash = FnvOffset;
        foreach (var b in SaltBytes)
        {
            hash = (hash ^ b) * FnvPrime;
        }

        Span<byte> values = stackalloc byte[sizeof(int) * 2];
        BinaryPrimitives.WriteInt32LittleEndian(values, coins);
        BinaryPrimitives.WriteInt32LittleEndian(values[sizeof(int)..], crystals);
        foreach (var b in values)
        {
            hash = (hash ^ b) * FnvPrime;
        }

        return unchecked((int)hash);
    }

    /// <summary>
    /// The sealed balances when the file does not match the seal and they do; null to keep the file as
    /// read (no seal, a matching file, or a seal that matches neither). The file is rewritten to match.
    /// </summary>
    static EncryptedData? FromSeal(PreferenceStore prefs, EncryptedData? file)
    {
        if (!prefs.HasKey(SealKey))
        {
            return null;
        }

        var seal = prefs.GetInt(SealKey);
        if (file is not null && Seal(file.encCoins, file.encCrystals) == seal)
        {
            return null;
        }

        var coins = prefs.GetInt(SealedCoinsKey);
        var crystals = prefs.GetInt(SealedCrystalsKey);
        if (Seal(coins, crystals) != seal)
        {
            return null;
        }

        _changed = true;
        return new EncryptedData
        {
            encCoins = coins,
            encCrystals = crystals,
            isPlausible = file?.isPlausible ?? (coins >= 0 && crystals >= 0),
        };
    }

    /// <summary>
    /// Writes a changed record, then seals its balances into the preferences about to be written. A disk
    /// that refuses the file is tried again at the next change; the sealed copy still holds the balances.
    /// </summary>
    static void Flush(PreferenceStore prefs, IStorage storage)
    {
        if (!_changed || _instance is not { } record || _writtenBy != prefs)
        {
            return;
        }

        _changed = false;
        try
        {
            FlushBuffer.SetLength(0);
            record.Write(FlushWriter);
            FlushWriter.Flush();
            storage.WriteAtomic(FileName, FlushBuffer.GetBuffer().AsSpan(0, (int)FlushBuffer.Length));
        }
        catch (IOException)
        {
        }

        prefs.SetInt(SealedCoinsKey, record.encCoins);
        prefs.SetInt(SealedCrystalsKey, record.encCrystals);
        prefs.SetInt(SealKey, Seal(record.encCoins, record.encCrystals));
    }

    public byte[] Encode()
    {
        using var buffer = new MemoryStream();
        using (var writer = new BinaryWriter(buffer, Encoding.UTF8, leaveOpen: true))
        {
            Write(writer);
        }

        return buffer.ToArray();
    }

    void Write(BinaryWriter writer)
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
