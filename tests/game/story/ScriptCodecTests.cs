/*
 * Pins down the binary story script format and the comma-separated source that is read into the
 * same records. Fixed cases check layout, sizes and which values survive a round trip; damaged and
 * randomly mutated input must either be read or end in a FormatException, within a bound on memory
 * for the binary form. Read and ReadSource yield records as they go, so a test has to enumerate
 * the result before an error shows. Write and Reread at the end wrap the codec for a single
 * record.
 */
using CsCheck;

namespace Brevane.Tests;

public sealed class ScriptCodecTests
{
    /// <summary>
    /// Compiled once and shared by the tests, so nothing may change these arrays; Mutate works on a
    /// copy.
    /// </summary>
    static readonly byte[][] Samples = [.. StoryCatalogue.All.Select(StoryContent.Compile)];

    [Fact]
    public void Every_sample_script_reads_back_to_the_same_bytes_and_uses_every_kind()
    {
        foreach (var file in Samples)
            Assert.Equal(file, ScriptCodec.Write(ScriptCodec.Read(file)));
        var kinds = Samples.SelectMany(ScriptCodec.Read).Select(record => record._id).ToHashSet();
        // Kinds run from 0 to 19 without a gap, so a new kind needs a sample that uses it and a
        // wider range here.
        Assert.Equal(Enumerable.Range(0, 20), kinds.Order());
        Assert.Empty(ScriptCodec.Read([]));
        Assert.Empty(ScriptCodec.Write([]));
    }

    [Fact]
    public void A_label_end_is_laid_out_byte_by_byte()
    {
        var record = new LabelEndData { _clickFlag = 0, _labelName = "A" };
        // Four little-endian integers open the record: kind 14 (0E), click flag, self-delete flag
        // and the byte length of the object name. The label follows as its length in bytes, 2, and
        // "A" in UTF-16.
        Assert.Equal(Convert.FromHexString("0E000000" + "00000000" + "00000000" + "00000000" + "02000000" + "4100"), Write(record));
    }

    /// <summary>
    /// Names take two bytes for each UTF-16 unit and messages are UTF-8, both without a terminator.
    /// So "ab" adds 4 bytes and the emoji name, a surrogate pair, also 4, while the five kana of
    /// the first message add 15. The 16 written apart is the common header.
    /// </summary>
    public static TheoryData<ScriptBaseData, int> Sizes => new()
    {
        { new ImageData(), 36 },
        { new PGUIVertexAnimationImageData(), 48 },
        { new PGUIVertexAnimationImageData { _objectName = "a" }, 50 },
        { new TextData(), 16 + 52 },
        { new ChangeColorData { _changeObjectName = "ab" }, 16 + 48 + 4 },
        { new ChangeScaleData(), 16 + 20 },
        { new DeleteOrderData(), 16 + 4 },
        { new USMData { _fileTypeID = "70" }, 16 + 48 },
        { new SoundPlayData(), 16 + 12 },
        { new BranchMessageData(), 16 + 4 },
        { new TextData { _message = "こんにちは" }, 16 + 52 + 15 },
        { new TextChangeData { _changeObjectName = "名前欄", _message = "あいう" }, 16 + 20 + 6 + 9 },
        { new DeleteOrderData { _deleteObjectName = "\U0001F600" }, 16 + 4 + 4 },
        {
            new PGUIVertexAnimationImageData
            {
                // An empty record of this kind takes 48 bytes; of the 32 added here, 8 spell the
                // file name and the rest come with the file type and the two weights.
                _fileName = "bg01", _fileTypeID = "60", _vertexWeightList = [new() { _index = 1, _weight = 1 }, new() { _index = 2 }],
            },
            16 + 64
        },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Each_record_takes_its_size_and_reads_back_to_its_end(ScriptBaseData record, int size)
    {
        var file = Write(record);
        Assert.Equal(size, file.Length);
        Assert.Equal(file, ScriptCodec.Write(ScriptCodec.Read(file)));
    }

    [Fact]
    public void Reading_keeps_what_the_format_says_it_keeps()
    {
        var movie = Reread(new USMData { _x = 10.7f, _y = -10.7f, _fileTypeID = " 070", _loop = 2, _additivemode = 1 });
        // Positions lose their fraction toward zero, so -10.7 reads as -10. The file type passes
        // through a number, which drops the space and the leading zero, and a loop value of 2
        // reads as 0 although 1 is kept.
        Assert.Equal((10f, -10f, "70", 0, 1), (movie._x, movie._y, movie._fileTypeID, movie._loop, movie._additivemode));

        var picture = Reread(new ImageData { _fileTypeID = "7", _subFolder = "gone" });
        // Without a file name the type and folder are not stored, so both come back empty.
        Assert.Equal(("", "", ""), (picture._fileTypeID, picture._subFolder, picture._fileOption));

        var choices = Reread(new BranchMessageData
        {
            _branchList = [new() { _message = "はい", _addOrSet = 2, _isSetLabel = 1, _labelName = "L" }, new() { _labelName = "kept", _labelValue = 4 }],
        })._branchList;
        // The first choice shows that an _addOrSet of 2 reads as 0; the second keeps its label
        // name and value even though it does not set the label.
        Assert.Equal((0, "kept", 4), (choices[0]._addOrSet, choices[1]._labelName, choices[1]._labelValue));

        var file = Write(new ChangeColorData());
        // This is the low byte of the record's last integer. Any value but zero reads as true, and
        // writing puts 1 back, so such a file does not return to the same bytes.
        file[^4] = 7;
        Assert.True(((ChangeColorData)ScriptCodec.Read(file).Single())._nowOrFrom);
        Assert.Equal(1, ScriptCodec.Write(ScriptCodec.Read(file))[^4]);
    }

    [Fact]
    public void A_number_text_that_is_no_whole_number_cannot_be_written()
    {
        Assert.Throws<FormatException>(() => Write(new SpineData { _fileTypeID = "bundle" }));
        // An image without a file name never has its type parsed, so "bundle" does no harm and the
        // size stays 36. SpineData parses its type even without a file name.
        Assert.Equal(36, Write(new ImageData { _fileTypeID = "bundle" }).Length);
        Assert.Throws<FormatException>(() => Write(new ImageChangeData { _filename = "a", _filetypeID = "x" }));
        Assert.Equal(16 + 32, Write(new PGUIVertexAnimationImageData { _fileTypeID = "x" }).Length);
        Assert.Throws<FormatException>(() => Write(new PGUIVertexAnimationImageData { _fileName = "a", _fileTypeID = "x" }));
    }

    [Fact]
    public void Source_rows_read_as_the_editor_writes_them()
    {
        var records = ScriptCodec.ReadSource("""
            2,0,0,BG,0,0,2,1,NULL,7,1320020031,,,,,,
            0,0,0,Name,-65,-260,1500,165,48,100,0,0,0,0,0, ,0
            ,a remark
            8,0,1,,2.5

            14,1,1,,A
            16,1,0,branch,1,one|two,0
            17,1,0,Text-Change,Text,a|b,#ffffe4,80,60,1
            """).ToList();
        var (background, name, wait, end, branch, change) =
            ((ImageData)records[0], (TextData)records[1], records[2], records[3], (BranchMessageData)records[4], (TextAndColorChangeData)records[5]);
        // NULL in a cell reads as an empty text.
        Assert.Equal(("BG", 2f, 1, ""), (background._objectName, background._size, background._depth, background._fileName));
        Assert.Equal(36 + 4, Write(background).Length);
        // A cell holding one space is kept as a message, not trimmed to nothing.
        Assert.Equal((-65, -260, 1500, 165, 48, 100, " ", 0), (name._x, name._y, name._sizex, name._sizey, name._fontsize, name._speed, name._message, name._addLog));
        Assert.Equal(0f, name._alpha);
        // These two kinds override their flag cells: the wait row says 0,1 but reads as 1,0, and
        // the label end row says 1,1 but reads as 0,0.
        Assert.Equal((1, 0, 0, 0), (wait._clickFlag, wait._selfDelete, end._clickFlag, end._selfDelete));
        // A bar in a message stands for a line break, and a choice that sets no label may leave
        // out its label cells. The remark row, whose first cell is empty, and the blank row gave
        // no records.
        Assert.Equal(("one\ntwo", 0, ""), (branch._branchList.Single()._message, branch._branchList[0]._isSetLabel, branch._branchList[0]._labelName));
        Assert.Equal(("a\nb", "#ffffe4"), (change._message, change._colorChange));
    }

    [Theory]
    [InlineData("4,1,0,,target,0.5,x,0,0,0,0")]
    [InlineData("4,1,0,,target,0.5")]
    [InlineData("20,1,0,")]
    [InlineData("-1,1,0,")]
    [InlineData("16,1,0,,2,only,0")]
    public void A_bad_row_stops_the_source_where_it_stands(string bad)
    {
        List<ScriptBaseData> read = [];
        // AddRange takes the records one by one as they are read, so the row before the bad one is
        // already in the list when the exception comes. The cases are a text in a number cell,
        // missing cells, a kind just above and just below the range, and fewer choices than
        // counted.
        Assert.Throws<FormatException>(() => read.AddRange(ScriptCodec.ReadSource("13,0,0,,L,1,1\n" + bad + "\n13,0,0,,M,1,1")));
        Assert.Equal("L", ((LabelSetData)read.Single())._labelName);
    }

    [Fact]
    public void Every_truncation_of_a_script_is_refused_as_damage()
    {
        var file = Samples.MaxBy(sample => sample.Length)!;
        var records = ScriptCodec.Read(file).Count();
        // Starts at 1 because an empty file is a valid script without records.
        for (var length = 1; length < file.Length; length++)
        {
            var cut = file[..length];
            var exception = Record.Exception(() => ScriptCodec.Read(cut).Count());
            // A cut that falls between two records leaves a valid but shorter script. After any
            // other kind of exception the second read throws again, so the test still fails.
            Assert.True(exception is FormatException || ScriptCodec.Read(cut).Count() < records, $"Cut at {length}: {exception}");
        }
    }

    [Fact]
    public void A_count_that_the_file_cannot_hold_is_refused_at_once()
    {
        foreach (var record in new ScriptBaseData[] { new BranchMessageData(), new PGUIVertexAnimationImageData() })
        {
            var file = Write(record);
            // In an empty record of either kind the list count is the last integer, so overwriting
            // four bytes changes nothing else.
            BitConverter.GetBytes(int.MaxValue).CopyTo(file, file.Length - 4);
            var before = GC.GetAllocatedBytesForCurrentThread();
            Assert.Throws<FormatException>(() => ScriptCodec.Read(file).ToList());
            // Room for the claimed items must not be reserved before the count is checked against
            // the bytes left.
            Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 64 * 1024);
        }
        var negative = Write(new BranchMessageData());
        BitConverter.GetBytes(-5).CopyTo(negative, negative.Length - 4);
        // A negative count reads as an empty list, unlike one that is too large.
        Assert.Empty(((BranchMessageData)ScriptCodec.Read(negative).Single())._branchList);
    }

    [Fact]
    public void Mutated_scripts_fail_only_as_damage_and_within_their_size()
    {
        var mutations =
            from sample in Gen.Int[0, Samples.Length - 1]
            from edits in Gen.Select(Gen.Int[0, 3], Gen.Int, Gen.Byte).Array[1, 8]
            select Mutate(Samples[sample], edits);
        mutations.Sample(file =>
        {
            // Counts this thread's allocations alone, so other threads cannot disturb the bound.
            var before = GC.GetAllocatedBytesForCurrentThread();
            try
            {
                ScriptCodec.Write(ScriptCodec.Read(file).ToList());
            }
            catch (FormatException)
            {
            }
            // Reading and writing may allocate 64 bytes for each byte of the file plus a fixed
            // megabyte; false makes the sample fail, as does any exception but FormatException.
            return GC.GetAllocatedBytesForCurrentThread() - before < 64L * file.Length + 1024 * 1024;
        }, iter: 3000);
    }

    [Fact]
    public void Mutated_sources_fail_only_as_damage()
    {
        var source = string.Join('\n', Samples.SelectMany(ScriptCodec.Read).Take(60).Select(Row));
        // The letters are those with a meaning in a row: separators, digits, signs and the first
        // letter of NULL. Edits overwrite in place, so the length stays the same, but a new line
        // feed can split a row and an overwritten one joins two.
        Gen.Select(Gen.Int[0, source.Length - 1], Gen.Char["0123456789,|-.N\n"]).Array[1, 6].Sample(edits =>
        {
            var mutated = source.ToCharArray();
            foreach (var (at, letter) in edits)
                mutated[at] = letter;
            try
            {
                ScriptCodec.Write(ScriptCodec.ReadSource(new string(mutated)).ToList());
            }
            catch (FormatException)
            {
            }
        }, iter: 2000);
    }

    /// <summary>A row for a record whose cells only hold numbers and plain names: enough to mutate.</summary>
    static string Row(ScriptBaseData record) => record switch
    {
        LabelSetData label => $"13,{label._clickFlag},{label._selfDelete},,{label._labelName},{label._labelValue},{label._setOrAdd}",
        TextAndColorChangeData text => $"17,{text._clickFlag},0,{text._objectName},{text._changeObjectName},{text._message.Replace('\n', '|')},{text._colorChange},{text._speed},{text._fontSize},{text._addLog}",
        PositionMoveData move => $"4,1,0,,{move._changeObjectName},{move._delay},{move._duration},{move._movex},{move._movey},{move._depth},0",
        BranchMessageData branch => $"16,1,0,,{branch._branchList.Count}," + string.Join(',', branch._branchList.Select(choice => $"{choice._message},{choice._isSetLabel},{choice._labelName},{choice._labelValue},{choice._addOrSet}")),
        _ => $"12,0,0,,2,CS-BGM-Story,{record._id}",
    };

    static byte[] Mutate(byte[] file, (int Kind, int At, byte Value)[] edits)
    {
        var bytes = file.ToList();
        foreach (var (kind, at, value) in edits)
        {
            // The cast turns a negative number into a large positive one, so the index stays
            // within the list: -1 with 10 bytes gives 4294967295 % 10 = 5. An empty list gives 0,
            // where kinds 0 and 2 do nothing and an insert still works.
            var place = (int)((uint)at % (uint)Math.Max(bytes.Count, 1));
            switch (kind)
            {
                case 0 when bytes.Count > 0:
                    bytes[place] = value;
                    break;
                case 1:
                    bytes.Insert(place, value);
                    break;
                case 2 when bytes.Count > 0:
                    bytes.RemoveAt(place);
                    break;
                case 3:
                    bytes.RemoveRange(place, bytes.Count - place);
                    break;
            }
        }
        return [.. bytes];
    }

    static byte[] Write(ScriptBaseData record) => ScriptCodec.Write([record]);

    /// <summary>
    /// Single also fails when the written bytes read back as more than one record.
    /// </summary>
    static T Reread<T>(T record) where T : ScriptBaseData => (T)ScriptCodec.Read(Write(record)).Single();
}
