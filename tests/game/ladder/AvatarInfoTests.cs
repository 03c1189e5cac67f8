/*
 * Checks that AvatarInfoUI.LoadRemoteAvatar changes the image just when the download decodes as a
 * picture. One image goes through a text reply, a dead address and a real PNG in turn, so the
 * first two must leave the placeholder untouched.
 */
using System.Net;
using System.Numerics;
using Pool.Engine;
using Pool.Harness;
using Pool.Ladder;
using SkiaSharp;

namespace Pool.Tests;

public class AvatarInfoTests
{
    [Fact]
    public void A_remote_avatar_replaces_the_portrait_only_if_it_is_a_picture()
    {
        using var game = TestGame.Bare();
        var image = AvatarInfoUI.Build().FindDeep("IconAvatar")!.Require<Image>();
        var placeholder = image.Sprite;
        // The transfer itself succeeds here, so it is the decoding that has to fail.
        using var text = new ScriptedHttpServer(_ => "<html>");
        Load(text.Url);
        Load(ScriptedHttpServer.DeadUrl());
        Assert.Same(placeholder, image.Sprite);

        var (listener, url) = ScriptedHttpServer.Listen();
        using (listener)
        {
            Task.Run(() => ServePicture(listener)).Forget();
            Load(url);
        }

        // The size comes from the bitmap drawn in ServePicture, which shows that the downloaded
        // picture is in place.
        Assert.Equal(new Vector2(12, 8), image.Sprite!.Size);

        void Load(string address)
        {
            var loading = AvatarInfoUI.LoadRemoteAvatar(address, image);
            game.RunUntilAnswered(() => loading.IsCompleted).Await(loading);
        }
    }

    static async Task ServePicture(HttpListener listener)
    {
        using var picture = new SKBitmap(12, 8);
        using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        (await listener.GetContextAsync()).Response.Close(png.ToArray(), willBlock: true);
    }
}
