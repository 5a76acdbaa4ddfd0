/*
 * Passes bytes through a command-line program by way of two files in a temporary folder, which is
 * deleted whether the run succeeds or fails.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace ChordClash.Studio.Sound;

public static class ExternalProgram
{
    /// <summary>Runs a program that turns one file into another; <paramref name="arguments"/> is given the two files' names.</summary>
    public static byte[] Convert(string program, byte[] input, Func<string, string, string> arguments)
    {
        const string inputName = "in.dat", outputName = "out.dat";
        var folder = Directory.CreateTempSubdirectory("chord-clash-");
        try
        {
            File.WriteAllBytes(Path.Combine(folder.FullName, inputName), input);
            using var process = Process.Start(new ProcessStartInfo(program, arguments(inputName, outputName))
            {
                WorkingDirectory = folder.FullName,
                RedirectStandardError = true,
            })!;
            // Drained before the wait: a program that filled the error pipe while nobody read it
            // would block, and WaitForExit would not return.
            string complaints = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0
                ? File.ReadAllBytes(Path.Combine(folder.FullName, outputName))
                : throw new InvalidOperationException($"{program} failed: {complaints}");
        }
        catch (Win32Exception error)
        {
            // Process.Start throws this when the program cannot be started, as when it is not
            // installed; a non-zero exit code is reported above instead.
            throw new InvalidOperationException($"Baking sound needs {program}; see docs/art.md.", error);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
