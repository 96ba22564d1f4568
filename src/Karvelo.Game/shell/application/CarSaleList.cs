using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Karvelo.Game;

/// <summary>The web server's list of sale prices: an "E" element for each sale, with car "I" and price "V".</summary>
public static class CarSaleList
{
    public const string WebPath = "/m/kvl/s.xml";

    private const int LargestDocumentBytes = 256 * 1024;
    private const int TimeoutSeconds = 20;

    /// <returns>The document, or null when the network or the server fails.</returns>
    public static async Task<byte[]?> Download(Uri address)
    {
        using var client = new HttpClient();
        client.Timeout = TimeSpan.FromSeconds(TimeoutSeconds);
        client.MaxResponseContentBufferSize = LargestDocumentBytes;

        try
        {
            return await client.GetByteArrayAsync(address);
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException
            or NotSupportedException)
        {
            Utility.CustomDebugLogError($"Sale Error: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// Adds a document's sales. An incomplete or repeated entry ends the list; a senseless one is skipped.
    /// </summary>
    public static void Read(byte[] document, int carCount, Dictionary<int, int> sales)
    {
        foreach (XElement entry in Entries(document))
        {
            if (entry.Element("I") is not { } idElement || entry.Element("V") is not { } priceElement)
            {
                return;
            }

            if (Number(idElement) is int id and >= 0 && id < carCount
                && Number(priceElement) is int price and >= 0
                && !sales.TryAdd(id, price))
            {
                return;
            }
        }
    }

    private static IEnumerable<XElement> Entries(byte[] document)
    {
        var withoutEntities = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(document), withoutEntities);
            return XDocument.Load(reader).Descendants("E");
        }
        catch (XmlException)
        {
            return [];
        }
    }

    /// <summary>Gathers the text without recursion, since a document may nest deeper than the stack.</summary>
    private static int? Number(XElement element)
    {
        string text = string.Concat(element.DescendantNodes().OfType<XText>().Select(node => node.Value));
        return int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;
    }
}
