/*
 * Follows a device's way to its bundles: the configuration names a table and its MD5 hash, and the
 * table names the addresses of the files. The constructor fills a bundle folder and then restarts
 * the server on it, because the base class has already started one without it.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Wyrmhold.Server.Tests;

public class DownloadTests : ServerTest
{
    public DownloadTests()
    {
        Directory.CreateDirectory(PathOf("bundles"));
        File.WriteAllText(PathOf("bundles/dlc.json"), """[{"id":1,"payload":"card","filename":"card.zip","androidhash":"ab"}]""");
        File.WriteAllText(PathOf("bundles/card.zip"), "pictures");
        File.WriteAllText(PathOf("bundles/unlisted.zip"), "secret");
        // The copy goes to this server only. A later Restart without arguments would use Options
        // again, with neither bundles nor country.
        Restart(Options with { BundleFolder = PathOf("bundles"), Country = "NZ" });
    }

    [Fact]
    public async Task The_configuration_leads_through_a_matching_table_to_the_bundles_on_this_port()
    {
        var configuration = JsonNode.Parse(await Http.GetStringAsync(Server.ConfigAddress))!;
        var table = await Http.GetByteArrayAsync((string)configuration["path"]!);
        Assert.Equal((string?)configuration["hash"], Convert.ToHexStringLower(MD5.HashData(table)));

        var entry = JsonNode.Parse(table)![0]!;
        Assert.Equal("ab", (string?)entry["androidhash"]);
        Assert.Equal("pictures", await Http.GetStringAsync($"{entry["androidpath"]}?638712"));
        Assert.Equal("pictures", await Http.GetStringAsync($"{entry["androidstagingpath"]}"));
    }

    /// <summary>
    /// The escaped slashes keep the client from resolving the dots itself, so the server receives
    /// the path that points into its data folder.
    /// </summary>
    [Theory]
    [InlineData("/bundles/unlisted.zip"), InlineData("/bundles/..%2Fdata%2Fserver.db"), InlineData("/api")]
    public async Task Nothing_else_can_be_fetched(string path) =>
        Assert.Equal(HttpStatusCode.NotFound, (await Http.GetAsync(Server.Address + path)).StatusCode);

    [Fact]
    public async Task The_country_can_be_set() =>
        Assert.Equal("""{"x-appengine-country":"NZ"}""", await Http.GetStringAsync(Server.CountryAddress));
}
