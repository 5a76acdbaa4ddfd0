using System.Runtime.InteropServices;

namespace ChordClash.Desktop;

/// <summary>
/// The sound library's own limiter on the mix that it hands the card. The library switches it on only for a card that takes whole
/// numbers; most take floating point, and then whatever the voices sum past full scale is clipped by the card.
/// </summary>
internal static partial class OutputLimiter
{
    private const string Library = "openal";
    private const string Extension = "ALC_SOFT_output_limiter";
    private const int AttributesSize = 0x1002;
    private const int AllAttributes = 0x1003;
    private const int Limiter = 0x199A;
    private const int True = 1;

    /// <summary>
    /// Switches the limiter on for the device of the current context, and tells whether the device now has it on. The device is reset
    /// with the attributes that it has, so that nothing else of it changes.
    /// </summary>
    public static bool Engage()
    {
        nint device = alcGetContextsDevice(alcGetCurrentContext());
        if (device == 0 || !alcIsExtensionPresent(device, Extension))
            return false;

        // Pairs of a name and a value, up to a zero, with room for one more pair and its zero.
        var attributes = new int[Integer(device, AttributesSize) + 3];
        alcGetIntegerv(device, AllAttributes, attributes.Length - 3, attributes);
        int at = 0;
        while (attributes[at] is not (0 or Limiter))
            at += 2;
        (attributes[at], attributes[at + 1]) = (Limiter, True);
        return alcResetDeviceSOFT(device, attributes) && Integer(device, Limiter) == True;
    }

    private static int Integer(nint device, int parameter)
    {
        int[] value = [0];
        alcGetIntegerv(device, parameter, 1, value);
        return value[0];
    }

    [LibraryImport(Library)]
    private static partial nint alcGetCurrentContext();

    [LibraryImport(Library)]
    private static partial nint alcGetContextsDevice(nint context);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.U1)]
    private static partial bool alcIsExtensionPresent(nint device, string name);

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.U1)]
    private static partial bool alcResetDeviceSOFT(nint device, int[] attributes);

    [LibraryImport(Library)]
    private static partial void alcGetIntegerv(nint device, int parameter, int size, [Out] int[] values);
}
