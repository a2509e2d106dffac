/*
 * Defines the binary layout of the save file. readSave and writeSave go through the same fields in
 * the same order, with no names or lengths in the file, so a change to one needs the same change
 * in the other. The version at the front is the one means of telling layouts apart. Values out of
 * range are replaced as they are read, so that a bad number doesn't spoil the rest.
 */
namespace Velmoria.Gameplay;

public sealed partial class PlayerSave
{
    public const int GAME_SAVE_VERSION = 2;
    /// <summary>
    /// Version 1 stored 5 ingredient bytes where version 2 stores the whole array of 100.
    /// </summary>
    const int Version1Ingredients = 5;

    /// <summary>Reads into <see cref="current"/>, which keeps what was read if the file ends early.</summary>
    /// <returns>The file's version.</returns>
    public static int readSave(BinaryReader reader)
    {
        int version = reader.ReadInt32();
        if (version > GAME_SAVE_VERSION)
            Log.Info($"Save file version mismatch disk: v{version} engine v{GAME_SAVE_VERSION}");
        PlayerSave save = current;
        save.musicEnabled = reader.ReadBoolean();
        save.soundEnabled = reader.ReadBoolean();
        save.qualityLevel = Known((GraphicsQualityLevel)reader.ReadInt16(), GraphicsQualityLevel.Medium);
        // A negative, huge or NaN time fails the pattern and becomes 0.
        save.playTime = reader.ReadDouble() is >= 0 and <= int.MaxValue and var seconds ? seconds : 0;
        ReadBlock(save.levelsFinished);
        save.tutorialFinished = reader.ReadBoolean();
        save.tutorialFinishedAR = reader.ReadBoolean();
        save.secretFinished = reader.ReadBoolean();
        ReadBlock(save.gemsCollected);
        ReadBlock(save.notesCollected);
        save.useGameServices = Known((GameServicesState)reader.ReadUInt32(), GameServicesState.Undefined);
        save.hapticFeedback = reader.ReadBoolean();
        ReadBlock(save.reservedBytes);
        save.reservedFlag1 = reader.ReadBoolean();
        save.reservedFlag2 = reader.ReadBoolean();
        save.reservedFlag3 = reader.ReadBoolean();
        save.gameMode = Known((GameMode)reader.ReadByte(), GameMode.None);
        ReadBlock(save.secretNotesCollected);
        Span<byte> ingredients = save.secretIngredientsCollected;
        // Reading 100 bytes from a version 1 file would swallow the two flags that follow and run
        // past the end. The ingredients beyond the first 5 keep the value they had.
        ReadBlock(version == 1 ? ingredients[..Version1Ingredients] : ingredients);
        save.tutorialFinishedFD = reader.ReadBoolean();
        save.playSuitcaseParticles = reader.ReadBoolean();
        return version;

        // ReadBytes returns fewer bytes at the end of the file instead of throwing, so a short
        // block is copied in part; the next ReadBoolean or number then throws, which marks the
        // file as damaged.
        void ReadBlock(Span<byte> block) => reader.ReadBytes(block.Length).CopyTo(block);
    }

    /// <summary>
    /// Writes the current version whatever was loaded. Arrays go out as bare bytes, so their
    /// lengths are part of the format: 5600 bytes of arrays and 30 of single values.
    /// </summary>
    public static void writeSave(BinaryWriter writer)
    {
        PlayerSave save = current;
        writer.Write(GAME_SAVE_VERSION);
        writer.Write(save.musicEnabled);
        writer.Write(save.soundEnabled);
        writer.Write((short)save.qualityLevel);
        writer.Write(save.playTime);
        writer.Write(save.levelsFinished);
        writer.Write(save.tutorialFinished);
        writer.Write(save.tutorialFinishedAR);
        writer.Write(save.secretFinished);
        writer.Write(save.gemsCollected);
        writer.Write(save.notesCollected);
        writer.Write((uint)save.useGameServices);
        writer.Write(save.hapticFeedback);
        writer.Write(save.reservedBytes);
        writer.Write(save.reservedFlag1);
        writer.Write(save.reservedFlag2);
        writer.Write(save.reservedFlag3);
        writer.Write((byte)save.gameMode);
        writer.Write(save.secretNotesCollected);
        writer.Write(save.secretIngredientsCollected);
        writer.Write(save.tutorialFinishedFD);
        writer.Write(save.playSuitcaseParticles);
    }

    /// <summary>
    /// A cast from a number accepts values that the enum doesn't have; these become the given
    /// default. A game mode byte of 9 gives None.
    /// </summary>
    static T Known<T>(T value, T otherwise)
        where T : struct, Enum => Enum.IsDefined(value) ? value : otherwise;
}
