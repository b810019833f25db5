using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Moxtel.Engine;

/// <summary>Parses a content file as one JSON value that remembers its line numbers. Comments are allowed.</summary>
internal static class ContentParser
{
    private static readonly JsonLoadSettings Settings = new()
    {
        CommentHandling = CommentHandling.Ignore,
        DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error,
    };

    public static JToken Parse(IContentSource content, string file)
    {
        try
        {
            using var json = new JsonTextReader(new StringReader(TextFile.Decode(content.Read(file))));
            json.DateParseHandling = DateParseHandling.None;
            var root = JToken.ReadFrom(json, Settings);
            while (json.Read())
            {
                // Only comments get here: the reader itself refuses anything else after the value.
            }

            return root;
        }
        catch (JsonReaderException error)
        {
            throw new ContentException(file, $"line {error.LineNumber}", $"it is not valid JSON. {error.Message}", error);
        }
        catch (Exception error) when (error.IsFileError())
        {
            throw new ContentException(file, "", $"it cannot be read. {error.Message}", error);
        }
    }
}
