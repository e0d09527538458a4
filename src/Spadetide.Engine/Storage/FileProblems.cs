namespace Spadetide.Engine.Storage;

public static class FileProblems
{
    extension(Exception exception)
    {
        /// <summary>The disk's doing rather than the program's: full, read-only, missing or forbidden.</summary>
        public bool IsFileProblem => exception is IOException or UnauthorizedAccessException;
    }
}
