/*
 * Defines the three kinds of record in the result log, each stored as two bytes: the result type,
 * then the network id. The bytes carry no names or tags, so Read and Write must keep the same
 * order, and the enum numbers are part of the file format.
 */
namespace Tovanel.Ad;

public sealed partial class AdResult
{
    /// <summary>A banner result. Records are told apart by identity, never by value.</summary>
    public sealed class Result
    {
        public AdConfig.ResultType resultType;
        public AdNetwork.Id adNetworkId;

        public Result() { }

        /// <summary>
        /// ReadAll makes each record through this constructor. A stream that ends early throws
        /// EndOfStreamException, which Load catches.
        /// </summary>
        public Result(BinaryReader reader) => Read(reader);

        /// <summary>
        /// The tuple is evaluated from left to right, so the type byte is read before the id.
        /// </summary>
        public void Read(BinaryReader reader) =>
            (resultType, adNetworkId) = ((AdConfig.ResultType)reader.ReadByte(), (AdNetwork.Id)reader.ReadByte());

        public void Write(BinaryWriter writer)
        {
            // One byte holds values from 0 to 255; in an unchecked cast 256 would come back as 0.
            writer.Write((byte)resultType);
            writer.Write((byte)adNetworkId);
        }
    }

    public sealed class ResultMovie
    {
        public AdConfig.ResultTypeMovie resultType;
        public AdNetworkMovie.Id movieId;

        public ResultMovie() { }

        public ResultMovie(BinaryReader reader) => Read(reader);

        public void Read(BinaryReader reader) =>
            (resultType, movieId) = ((AdConfig.ResultTypeMovie)reader.ReadByte(), (AdNetworkMovie.Id)reader.ReadByte());

        public void Write(BinaryWriter writer)
        {
            writer.Write((byte)resultType);
            writer.Write((byte)movieId);
        }
    }

    public sealed class ResultInterstitial
    {
        public AdConfig.ResultType resultType;
        public AdNetworkInterstitial.Id adNetworkId;

        public ResultInterstitial() { }

        public ResultInterstitial(BinaryReader reader) => Read(reader);

        public void Read(BinaryReader reader) =>
            (resultType, adNetworkId) = (
                (AdConfig.ResultType)reader.ReadByte(),
                (AdNetworkInterstitial.Id)reader.ReadByte()
            );

        public void Write(BinaryWriter writer)
        {
            writer.Write((byte)resultType);
            writer.Write((byte)adNetworkId);
        }
    }
}
