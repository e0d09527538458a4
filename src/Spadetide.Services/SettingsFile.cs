/*
 * Merges the settings files of several folders into one configuration, and reads the links out of
 * it. Load lets a bad file cost only its own values, and ReadLinks lets a bad address cost only
 * that link; both log what they drop.
 */
using System.Text.Json;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Spadetide.Engine.Storage;
using Spadetide.Game.Platform;

namespace Spadetide.Services;

/// <summary>The deployment settings: the file beside the executable, overridden key by key by the data folder's.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    /// <summary>Later folders override earlier ones. A file that cannot be used is reported once and left out whole.</summary>
    public static IConfiguration Load(ILogger log, params string[] folders)
    {
        var settings = new ConfigurationBuilder();
        // A folder given twice is read once, so its problem is logged once too. A missing file is
        // skipped without a word, and with no files the configuration is empty.
        foreach (string path in folders.Select(folder => Path.Combine(folder, Name)).Distinct().Where(File.Exists))
        {
            try
            {
                using FileStream stream = File.OpenRead(path);
                // The inner Build parses the whole stream while it is open and inside the try. A
                // bad file thus throws before anything of it is added.
                settings.AddInMemoryCollection(new ConfigurationBuilder().AddJsonStream(stream).Build().AsEnumerable());
            }
            catch (Exception problem) when (problem is JsonException or FormatException || problem.IsFileProblem)
            {
                log.LogError("{Path} is ignored and the defaults are used: {Problem}", path, Describe(problem));
            }
        }

        return settings.Build();
    }

    public static LinkSettings ReadLinks(IConfiguration settings, ILogger log)
    {
        IConfigurationSection links = settings.GetSection("Links");
        return new LinkSettings
        {
            Store = Address(nameof(LinkSettings.Store)),
            Publisher = links[nameof(LinkSettings.Publisher)] ?? "",
            PrivacyPolicy = Address(nameof(LinkSettings.PrivacyPolicy)),
            TermsOfUse = Address(nameof(LinkSettings.TermsOfUse)),
        };

        WebAddress? Address(string key)
        {
            var address = WebAddress.From(links[key]);
            // A missing or empty link is a valid way to have none; only text that gives no address
            // is worth a warning.
            if (address is null && !string.IsNullOrEmpty(links[key]))
                log.LogWarning("Links:{Key} in {File} is ignored: it is not an http or https address.", key, Name);
            return address;
        }
    }

    // The parser counts from 0, and editors from 1.
    internal static string Describe(Exception problem) => problem is JsonException json
        ? $"it is not valid JSON at line {json.LineNumber + 1}, column {json.BytePositionInLine + 1}."
        : problem.Message;
}
