/*
 * Checks how text and objects are packed into base64 gzip blobs and how JSON is read and written.
 * Sample is the object for the typed calls, and its defaults show which fields the JSON replaced.
 * Bad packing throws a FormatException, while well packed but bad JSON is logged and gives null.
 */
namespace Zorvex.Tests.Game.Core;

public sealed class BlobTests : TestRuntime
{
    [Theory]
    [InlineData("")]
    [InlineData("Pyörä 🏍")]
    public void A_text_becomes_a_gzip_member_and_comes_back(string text)
    {
        string blob = StringCompression.Compress(text);

        // These four characters are the base64 of the bytes 1F 8B 08, with which a gzip member
        // using deflate begins.
        Assert.StartsWith("H4sI", blob, StringComparison.Ordinal);
        Assert.Equal(text, StringCompression.Decompress(blob));
    }

    [Fact]
    public void What_is_not_a_whole_blob_of_a_sane_size_is_a_format_error()
    {
        byte[] packed = CompressionUtility.Compress("a drive of some length"u8.ToArray());
        // One byte over the limit once unpacked, though its packed form is small, so the size of
        // the blob does not give it away.
        byte[] bomb = CompressionUtility.Compress(new byte[CompressionUtility.MaxDecompressedBytes + 1]);
        // Cutting 9 bytes takes the 8 byte gzip trailer, with its checksum and length, and the
        // last byte of the data before it.
        string[] blobs =
        [
            "not base64!",
            .. new[] { "plain text, long enough"u8.ToArray(), packed[..^9], bomb }.Select(bytes =>
                Convert.ToBase64String(bytes)
            ),
        ];

        Assert.All(blobs, blob => Assert.Throws<FormatException>(() => StringCompression.Decompress<Sample>(blob)));
    }

    [Fact]
    public void No_blob_gives_the_callers_default_but_bad_json_is_logged_and_gives_null()
    {
        var fallback = new Sample();

        Assert.Same(fallback, StringCompression.Decompress("", fallback));
        Assert.Null(StringCompression.Decompress(StringCompression.Compress("{oops"), fallback));
        ExpectError("Error getting json: ");
    }

    [Fact]
    public void Json_is_written_compactly_and_read_forgivingly()
    {
        // The unknown key is passed over, SLOTS matches Slots, and [3] replaces the default [0]
        // instead of being added to it.
        var read = JsonHelpers.DeserializeObject<Sample>("""{"extra":1,"SLOTS":[3],"At":"2026-01-02T03:04:05.120Z"}""");

        Assert.Equal(
            """{"Name":"<ä>","Time":1.0,"Paid":2,"Slots":[3],"At":"2026-01-02T03:04:05.12Z"}""",
            JsonHelpers.Serialize(read)
        );
    }

    public sealed class Sample
    {
        public string Name = "<ä>";
        public float Time = 1;
        public Currency Paid = Currency.Gems;
        public List<int> Slots = [0];
        public DateTime At;
    }
}
