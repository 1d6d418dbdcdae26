using System.Diagnostics;

namespace Letterfall.ContentBuilder.Words;

/// <summary>Asks Debian's hunspell (packages hunspell, hunspell-en-us, hunspell-en-gb, hunspell-fr,
/// hunspell-de-de, hunspell-es, hunspell-pt-br) which level words its dictionaries know.</summary>
public static class Hunspell
{
    /// <summary>The dictionaries of each language; English takes either spelling, Portuguese is Brazilian.</summary>
    public static string Dictionaries(Language language) => language.Name switch
    {
        "English" => "en_US,en_GB",
        "French" => "fr_FR",
        "German" => "de_DE",
        "Spanish" => "es_ES",
        "Portuguese" => "pt_BR",
        _ => throw new ArgumentException(language.Name),
    };

    /// <summary>How a level word is written in running text: German nouns capitalised (an SS may be ß),
    /// every other language in lower case, so names and abbreviations are not taken for words.</summary>
    public static List<string> TextForms(Language language, string word)
    {
        string lower = word.ToLower(language.Culture);
        if (language.Name != "German") return [lower];
        string noun = char.ToUpper(lower[0], language.Culture) + lower[1..];
        var forms = new List<string> { noun };
        if (noun.Contains("ss")) forms.Add(noun.Replace("ss", "ß"));
        return forms;
    }

    /// <summary>The words of <paramref name="words"/> that hunspell accepts in one of their text forms.</summary>
    public static HashSet<string> Accepted(Language language, IEnumerable<string> words)
    {
        var forms = words.Distinct().ToDictionary(w => w, w => TextForms(language, w));
        var start = new ProcessStartInfo("hunspell")
        {
            RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
            StandardInputEncoding = new System.Text.UTF8Encoding(false), StandardOutputEncoding = System.Text.Encoding.UTF8,
        };
        foreach (string a in new[] { "-d", Dictionaries(language), "-i", "UTF-8", "-l" }) start.ArgumentList.Add(a);
        Process process;
        try { process = Process.Start(start)!; }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new ContentException(["hunspell is missing; apt-get install hunspell hunspell-en-us hunspell-en-gb hunspell-fr hunspell-de-de hunspell-es hunspell-pt-br"]);
        }
        using (process)
        {
            var reading = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEndAsync();
            foreach (string form in forms.Values.SelectMany(f => f)) process.StandardInput.WriteLine(form);
            process.StandardInput.Close();
            process.WaitForExit();
            if (process.ExitCode != 0 || errors.Result.Contains("Can't open"))
                throw new ContentException([$"hunspell could not open {Dictionaries(language)}: {errors.Result.Trim()}"]);
            var rejected = reading.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).ToHashSet();
            return forms.Where(p => p.Value.Any(f => !rejected.Contains(f))).Select(p => p.Key).ToHashSet(StringComparer.Ordinal);
        }
    }
}
