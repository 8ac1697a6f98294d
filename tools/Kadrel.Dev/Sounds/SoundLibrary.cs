/*
 * Walks the sound and emoji enums, so a new member is picked up without a change here, then adds
 * the melody; each clip is rendered and written to one folder before the next is made.
 */
using System.Text.Json;
using Kadrel.App.Kit;
using Kadrel.Core.Audio;
using Kadrel.Core.Opponent.Emotes;
using Kadrel.Engine.Audio;

namespace Kadrel.Dev.Sounds;

/// <summary>Synthesises every sound of the game. The same code always gives the same files.</summary>
public static class SoundLibrary
{
    public static void WriteTo(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var name in Enum.GetValues<SoundNames>().Where(name => name != SoundNames.None))
        {
            Write(folder, name.ToString(), Effects.Make(name));
        }

        foreach (var emoji in Enum.GetValues<EmojiTypes>())
        {
            // The prefix keeps an emoji's file apart from a sound of the same name in this shared
            // folder.
            Write(folder, $"Emoji{emoji}", Effects.Make(emoji));
        }

        Write(folder, "Melody", MelodyScore.Make());
    }

    private static void Write(string folder, string name, AudioClip clip)
    {
        // The file name follows from the enum member's name, so renaming a member renames its
        // file: "Melody" gives melody.wav.
        var file = JsonNamingPolicy.SnakeCaseLower.ConvertName(name) + ".wav";
        clip.WriteWave(File.Create(Path.Combine(folder, file)));
        Console.WriteLine($"{file,-28}{clip.FrameCount / (double)clip.SampleRate,6:F2} s");
    }
}
