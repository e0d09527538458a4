/*
 * Defines one remotely settable value, with a field per data type of which Take writes just the
 * one that type selects. The fields start with local defaults, so readers have a usable value
 * before or without a fetch.
 */
using Spadetide.Game.Platform;

namespace Spadetide.Game.Monetisation.Analytics;

public sealed partial class ZorvikAnalysisManager
{
    public delegate void RemoteEvent(FirebaseRemoteData entry);

    /// <summary>A value that holds its default until a fetch brings a key which its name contains.</summary>
    public sealed class FirebaseRemoteData
    {
        public enum DataType { NUMBER, STRING, BOOLEAN, JSON }

        public required string name { get; init; }

        public DataType type { get; init; }

        /// <summary>What a fetch may set a NUMBER to.</summary>
        public RemoteRange Bounds { get; init; } = RemoteRange.AnyWholeNumber;

        public int DefaultValue_Number { get; set; }

        public string DefaultValue_String { get; set; } = "";

        public bool DefaultValue_Boolean { get; set; }

        public string DefaultValue_Json { get; set; } = "";

        public RemoteEvent? onFetched { get; init; }

        internal void Take(RemoteValue value)
        {
            switch (type)
            {
                case DataType.NUMBER:
                    // Keep drops the fraction and then clamps: with bounds of 1 to 60, 75.8
                    // becomes 75 and is stored as 60, and 0.9 becomes 0 and is stored as 1.
                    DefaultValue_Number = Bounds.Keep(name, value.Number);
                    break;
                case DataType.STRING:
                    DefaultValue_String = value.Text;
                    break;
                case DataType.BOOLEAN:
                    DefaultValue_Boolean = value.Flag;
                    break;
                case DataType.JSON:
                    DefaultValue_Json = value.Text;
                    break;
            }

            // Runs after the store, so the handler reads the new value from the entry.
            onFetched?.Invoke(this);
        }
    }
}
