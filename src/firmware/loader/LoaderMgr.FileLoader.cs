/*
 * Reads one file per call, past the queues, the cache and the reference counts that the other
 * loads go through. Most reads turn the path into an address with ProcessPath, send a WebRequest
 * in a coroutine, and decode the answer before the request is disposed. Sounds are decoded on a
 * worker while the coroutine waits, and the byte overload of ReadFileAsync streams straight from
 * disk. The ReadFileAsync overloads differ only in the callback's type, so a caller's lambda must
 * make that type plain.
 */
using System.Collections;

namespace Wexo.FirmWare;

public static partial class LoaderMgr
{
    /// <summary>Reads single files by absolute path or address, without counting. A read that fails is answered with nothing.</summary>
    public static class FileLoader
    {
        private const string InsidePackage = "jar:file://";
        private const int PieceBytes = 4096;

        /// <summary>Turns a path into the address of a request.</summary>
        public static string ProcessPath(string path)
        {
            // The percent sign is escaped first, or it would escape the signs that the other two
            // replacements bring in: "a#1.png" becomes "a%231.png", where the reverse order would
            // give "a%25231.png".
            if (File.Exists(path)) return "file://" + Path.GetFullPath(path).Replace("%", "%25").Replace("#", "%23").Replace("?", "%3F");

            // Only a path that is not a file on disk gets here. On Android it is taken to lie
            // inside the package and gets the prefix unless it already has it; elsewhere it passes
            // unchanged.
            var needsPrefix = ABundlePath.Platform == PackagePlatform.Android && !path.StartsWith(InsidePackage, StringComparison.Ordinal);
            return needsPrefix ? InsidePackage + path : path;
        }

        public static void ReadTextureAsync(string path, Action<Texture?> callback) => Run(ReadTextureWebAsyncIE(path, callback));

        public static void ReadBufferAsync(string path, Action<byte[]?> callback) => Run(ReadBufferWebAsyncIE(path, callback));

        public static void ReadFileAsync(string path, Action<AudioClip?> callback) => Run(ReadFileWebAsyncIE(path, callback));

        public static void ReadFileAsync(string path, Action<ContentBundle?> callback) => Run(ReadFileWebAsyncIE(path, callback));

        /// <summary>Streams a file from disk; one that cannot be opened throws in this call.</summary>
        public static void ReadFileAsync(string filePath, Action<byte[]?> callback)
        {
            // Opened before Begin, so that a throw here leaves no Begin without its End.
            var file = new FileStream(filePath, FileMode.Open, FileAccess.Read, FileShare.Read, PieceBytes, useAsync: true);
            BackgroundWork.Begin();
            ReadToEnd(file).ContinueWith(reading =>
            {
                // The continuation runs after a failed read too, which gives null. The callback is
                // handed to the timer for a later frame instead of being run here, and before End
                // is called.
                TimerMgr.StartFrameTick(1, _ => callback(reading.IsCompletedSuccessfully ? reading.Result : null));
                BackgroundWork.End();
            });
        }

        /// <summary>
        /// A path for which PackagePictures has a drawing is read as SVG text from the drawing's
        /// path, yet the sprite keeps the name of the path asked for.
        /// </summary>
        public static IEnumerator ReadTextureWebAsyncIE(string path, Action<Texture?> callback) =>
            PackagePictures.DrawingFor(path) is { } drawing
                ? Read(drawing, answer => SvgArt.ToSprite(Path.GetFileNameWithoutExtension(path), answer.Text).Texture, callback)
                : Read(path, answer => Texture.Decode(answer.Bytes), callback);

        public static IEnumerator ReadBufferWebAsyncIE(string path, Action<byte[]?> callback) =>
            Read(path, answer => answer.Bytes, callback);

        /// <summary>A sound is decoded on a worker, as the kind that its extension declares; one that does not decode is answered with nothing.</summary>
        public static IEnumerator ReadFileWebAsyncIE(string path, Action<AudioClip?> callback)
        {
            using var request = new WebRequest(ProcessPath(path));
            yield return request.Send();
            if (!request.Succeeded)
            {
                callback(null);
                yield break;
            }

            string name = Path.GetFileNameWithoutExtension(path);
            byte[] file = request.Bytes;
            // The worker gets the name and bytes already taken out of the request, and the loop
            // looks once a frame whether it is done. A fault is reported without its
            // AggregateException wrapper, then answered with null.
            Task<AudioClip?> decoding = BackgroundWork.Run(() => SoundFile.Decode(name, file, SoundFile.KindOf(path)));
            while (!decoding.IsCompleted) yield return null;
            if (decoding.Exception is { } fault) Faults.Report(fault.InnerException ?? fault);
            callback(decoding.IsCompletedSuccessfully ? decoding.Result : null);
        }

        public static IEnumerator ReadFileWebAsyncIE(string path, Action<ContentBundle?> callback) =>
            Read(path, answer => ContentBundle.Open(answer.Bytes), callback);

        private static IEnumerator Read<T>(string path, Func<WebRequest, T?> decode, Action<T?> callback) where T : class
        {
            using var request = new WebRequest(ProcessPath(path));
            yield return request.Send();
            // A decoder that throws is reported by OrNothing and becomes null, so the callback
            // runs in that case as well.
            callback(request.Succeeded ? (T?)AssetCast.OrNothing(() => decode(request)) : null);
        }

        private static async Task<byte[]> ReadToEnd(FileStream file)
        {
            await using (file.ConfigureAwait(false))
            {
                using var bytes = new MemoryStream();
                await file.CopyToAsync(bytes, PieceBytes).ConfigureAwait(false);
                return bytes.ToArray();
            }
        }
    }
}
