/*
 * Tests how bundles are named, sealed and searched. The first tests take the cipher alone,
 * comparing it with fixed digits and then sealing and opening texts with MainTea; the next goes
 * through AbNameConfig, whose names depend on the wrapping key in GameConfig. The last ones cover
 * lookup: a path is cut into the keys it answers to, and a group built over a small zip in memory
 * is queried by such keys until it is disposed of.
 */
using System.IO.Compression;
using BrindleDash.Game.Framework;
using BrindleDash.Game.Server;

namespace BrindleDash.Game.Tests.Framework;

public sealed class BundleTests
{
    // Worked out by a separate program that follows the cipher's definition word by word. They span two, five and eleven words.
    [Theory]
    [InlineData("a", "0123456789abcdef", "5bc617edc08f541b")]
    [InlineData("Skål, Brindle!", "oar", "5d0a9970dae714de88c1e1cd3f8592398ae6359d")]
    [InlineData("The longships leave the fjord at dawn.", "0123456789abcdef and more",
        "e678df242bf2b2770e47c45347572a20b9001e6a497b9546df696064b95a51dff0c2733ccb7d349da9ae5a30")]
    public void The_cipher_agrees_with_an_independent_computation(string text, string key, string digits) =>
        Assert.Equal(digits, AbNameConfig.BytesToHexString(Master.XXTEA.Encrypt(text, key)));

    [Theory]
    [InlineData("")]
    [InlineData("a")]
    [InlineData("four")]
    [InlineData("a longer text, with ö")]
    public void Only_the_first_sixteen_bytes_of_the_right_key_open_a_text(string text)
    {
        // Sealed with 25 characters and opened with the first 16: the rest of the key takes no
        // part.
        var sealedText = MainTea.EncryptToBase64String(text, "0123456789abcdef and more");
        Assert.Equal(text, MainTea.DecryptBase64StringToString(sealedText, "0123456789abcdef"));
        Assert.Equal(text == "" ? "" : null, MainTea.DecryptBase64StringToString(sealedText, "wrong"));
    }

    [Fact]
    public void A_bundles_stored_name_needs_the_wrapping_key()
    {
        using var game = KitStage.Start();
        Assert.Equal("ad6b4f7c65d6cf7b18acb7dd1c86178b.vexel3d", AbNameConfig.NameWithExt(AbNameConfig.GetName("ui")));
        Assert.True(ShareObject.Has("main_tea_key"));

        game.Restart();
        // The key changes after the restart but before the new session's first GetName, which must
        // throw rather than return a different name.
        GameConfig.Current.wrappingKey = "another";
        Assert.Throws<InvalidOperationException>(() => AbNameConfig.GetName("ui"));
    }

    /// <summary>
    /// Keys run from the shortest tail to the longest, each with its extension and then without; a
    /// file that has none gives one key per tail. The order counts.
    /// </summary>
    [Theory]
    [InlineData("assets/assetsmaster/ui/icons/coin.png", "coin.png coin icons/coin.png icons/coin ui/icons/coin.png ui/icons/coin")]
    [InlineData("Assets/readme", "readme Assets/readme")]
    public void A_path_answers_to_each_of_its_tails(string path, string keys) =>
        Assert.Equal(keys.Split(' '), AssetObjectGroup.GetAllFileNamePath(path, removeTopFolder: true));

    [Fact]
    public void A_group_finds_a_zips_assets_by_short_name_and_kind_until_it_is_unloaded()
    {
        var bundle = Zip("Assets/ui/Raw/Saga.bin", "Assets/ui/Texts/Saga.txt");
        var group = new AssetObjectGroup();
        var item = group.AddAssetBundleItem("ui", bundle);
        Assert.Throws<ArgumentException>(() => group.AddAssetBundleItem("ui", null));
        Array.ForEach(bundle.GetAllAssetNames(), path => AssetObjectGroup.AddAllPathAssetObj(item.assetObjs, "saga", path, bundle.LoadAsset(path)!));
        group.AddLoadedObject("ui", bundle.LoadAllAssets());

        Assert.Equal(["ui/texts/saga.txt"], item.GetAllFileNameInDir("Texts"));
        // Both files answer to Saga: Find by name alone gives null, though HasAsset says true, and
        // adding the kind BundleText settles on the .txt.
        Assert.Equal((true, false, null), (group.HasAsset("ui", "Texts/Saga"), group.HasAsset("other", "saga"), item.Find("Saga")));
        Assert.True(item.HasAsset("Saga"));
        var saga = Assert.IsType<BundleText>(item.Find("Saga", typeof(BundleText)));
        Assert.Equal(("Assets/ui/Texts/Saga.txt", saga), (saga.text, item.GetObject("Saga", typeof(BundleText))));

        group.Dispose();
        Assert.Equal((false, null), (group.HasItem("ui"), item.Find("saga")));
    }

    /// <summary>
    /// Each entry contains its own path as text, so a loaded asset shows which file it came from.
    /// </summary>
    private static AssetBundle Zip(params string[] paths)
    {
        var file = new MemoryStream();
        using (var archive = new ZipArchive(file, ZipArchiveMode.Create))
        {
            foreach (var path in paths)
            {
                using var writer = new StreamWriter(archive.CreateEntry(path).Open());
                writer.Write(path);
            }
        }

        // The archive writes its directory when it is disposed of, so the bytes are taken after
        // the using block; ToArray still works on the closed stream.
        return new AssetBundle(file.ToArray());
    }
}
