using System.Security.Cryptography;

namespace Content;

internal static class Publishing
{
    /// <summary>Prints what the work answers, or in one line why it could not be done, and answers the exit code.</summary>
    public static int Run(Func<string> work)
    {
        try
        {
            Console.WriteLine(work());
            return 0;
        }
        catch (Exception fault) when (
            fault is IOException or UnauthorizedAccessException or InvalidDataException
                or CryptographicException or ArgumentException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }
}
